namespace Velmora.Harness;

public partial class HeadlessGame
{
    /// <summary>Set to "parts" or "bands", every game of a run checks its drawing in parts, as <see cref="CheckDrawingInParts"/> does.</summary>
    public const string DrawCheckVariable = "VELMORA_DRAW_CHECK";

    private PartsCheck? partsCheck = Environment.GetEnvironmentVariable(DrawCheckVariable) switch
    {
        "parts" => new(),
        "bands" => new(inBands: true),
        _ => null,
    };

    /// <summary>
    /// From now on, each frame is drawn in parts onto the one before, as the window does, and also whole; the act in
    /// which the two first differ fails, naming what draws at the stale pixel.
    /// </summary>
    public void CheckDrawingInParts(bool inBands = false) => partsCheck ??= new(inBands);

    private void CheckFrame()
    {
        if (partsCheck is not null)
            partsCheck.PictureFolder ??= Environment.GetEnvironmentVariable(DrawCheckVariable + "_PICTURES");
        if (partsCheck?.Check() is { } fault)
            throw Failure(fault);
    }
}
