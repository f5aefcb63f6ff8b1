namespace Velmora.Engine.Drawing;

/// <summary>
/// The pictures that a pass borrows by name for the span of its work and gives back. One given back is kept for the
/// next borrower of its name, so that a pass that runs every frame makes a new one only when the size changes.
/// </summary>
public static class TemporaryTargets
{
    private static readonly Dictionary<string, Target> Held = [];
    private static readonly Dictionary<string, Target> Spare = [];

    /// <summary>A clear target of that size, on the graphics processor of the context where there is one.</summary>
    public static SKSurface Get(string name, SKSizeI size, GRRecordingContext? context = null)
    {
        if (Held.ContainsKey(name))
            throw new InvalidOperationException($"The temporary target {name} is borrowed already.");
        if (!Spare.Remove(name, out var target) || target.Size != size || target.Context != context)
        {
            target.Surface?.Dispose();
            var info = new SKImageInfo(Math.Max(1, size.Width), Math.Max(1, size.Height));
            var surface = context is null ? SKSurface.Create(info) : SKSurface.Create(context, false, info);
            target = new(surface ?? SKSurface.Create(info), size, context);
        }
        target.Surface.Canvas.Clear();
        Held[name] = target;
        return target.Surface;
    }

    /// <summary>Gives the target back; what it holds may be drawn over by the next borrower.</summary>
    public static void Release(string name)
    {
        if (!Held.Remove(name, out var target))
            return;
        if (Spare.Remove(name, out var older))
            older.Surface.Dispose();
        Spare[name] = target;
    }

    public static bool IsHeld(string name) => Held.ContainsKey(name);

    /// <summary>The size of the target of that name that was borrowed last, held or given back.</summary>
    public static SKSizeI? SizeOf(string name) =>
        Held.TryGetValue(name, out var held) ? held.Size
        : Spare.TryGetValue(name, out var spare) ? spare.Size
        : null;

    public static void Reset()
    {
        foreach (var target in Held.Values.Concat(Spare.Values))
            target.Surface.Dispose();
        Held.Clear();
        Spare.Clear();
    }

    private readonly record struct Target(SKSurface Surface, SKSizeI Size, GRRecordingContext? Context);
}
