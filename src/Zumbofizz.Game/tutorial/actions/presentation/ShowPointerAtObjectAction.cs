/// <summary>
/// Points at the target, shifted by the offset, which is zero unless the script gives one.
/// </summary>
public sealed class ShowPointerAtObjectAction : InstantAction
{
    protected override string[] RequiredParameters => ["target"];

    protected override void ParseOptionalParameters(JsonItem? parameters)
    {
        ParseParameter(parameters, "offsetX", 0.0);
        ParseParameter(parameters, "offsetY", 0.0);
        // The rotation is left unlocked by default, so a script that wants a set angle gives both
        // this and "rotationToLock".
        ParseParameter(parameters, "lockRotation", false);
        ParseParameter(parameters, "rotationToLock", 0.0);
    }

    protected override void Run()
    {
        // Without the target the pointer is left alone.
        if (FindTarget() is not { } target) return;
        TutorialPointer.Instance.PointAt(
            target, FindVectorParameter("offset"), FindBoolParameter("lockRotation"), FindFloatParameter("rotationToLock"));
    }
}
