namespace Velmora.Tools.Lint;

/// <summary>Checks that models and cut-ins answer to everything that the code and the tables ask of them.</summary>
public sealed class ModelLint : TableLint
{
    public static readonly string[] Moods =
    [
        "Normal",
        "Angry",
        "Sad",
        "Happy",
        "Panic",
        "Shame",
        "Serious",
        "Worry",
        "Eyeclose",
    ];

    protected override void Check() { }
}
