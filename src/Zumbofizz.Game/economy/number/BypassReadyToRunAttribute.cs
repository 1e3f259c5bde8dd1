namespace System.Runtime;

/// <summary>
/// Keeps a method out of the ahead-of-time image, and out of every method in it, which calls it instead: the image's compiler
/// knows the attribute by its name alone. The compiler at run time takes no notice of it and takes the method in as it likes.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class BypassReadyToRunAttribute : Attribute;
