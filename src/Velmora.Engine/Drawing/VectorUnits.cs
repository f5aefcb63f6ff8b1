using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Velmora.Engine.Drawing;

/// <summary>Lets the rasteriser draw with the widest vector instructions that the processor has.</summary>
/// <remarks>
/// Until it is told to look, the rasteriser keeps to the instructions that every 64-bit processor has, and samples a
/// turned picture at less than half the speed it could. Each drawing takes the routines chosen when it begins, so the
/// choice is made before the engine's first use, on whichever thread that comes. Pictures and text come out the same;
/// a soft gradient may round a level apart in a few pixels.
/// </remarks>
internal static class VectorUnits
{
    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "The choice must come before any drawing, on any thread.")]
    internal static void Choose() => SKGraphics.Init();
}
