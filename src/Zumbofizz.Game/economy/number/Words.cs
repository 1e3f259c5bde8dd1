using System.Runtime;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Vastnum;

/// <summary>What the big number asks of the processor's whole words that the ahead-of-time image cannot hold.</summary>
/// <remarks>
/// The image is made for processors that may lack the instructions, so code that asks for them is compiled again while the game
/// plays, and so is every method that took such code in: each caller of a product, on the main thread in the frame that first
/// ran it. Left out of the image and out of its methods, this alone is compiled then: the image's methods call it, and those
/// compiled again as they grow hot take it in. Being compiled at once in full keeps the image's compiler from compiling it, but
/// not from taking it into a loop; and it stands in a type of its own, as the image also turned away the number's methods that
/// called a method of the number's own that it left out.
/// </remarks>
static class Words
{
    /// <summary>The upper word of a product, without the lower one where the processor can leave it out.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization), BypassReadyToRun]
    public static ulong UpperProduct(ulong a, ulong b) => Bmi2.X64.IsSupported ? Bmi2.X64.MultiplyNoFlags(a, b) : Math.BigMul(a, b, out _);
}
