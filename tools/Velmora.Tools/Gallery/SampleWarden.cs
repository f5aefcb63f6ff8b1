/*
 * Makes up Wardens from an index alone, so the list and the details of WardensPage get the same
 * Warden for the same index.
 */
namespace Velmora.Tools.Gallery;

/// <summary>What the gallery shows on a card.</summary>
public sealed record SampleWarden(string Name, int Level, int Stars, EIcon Element, Tone Tone)
{
    public static readonly (EIcon Icon, Tone Tone)[] Elements =
    [
        (EIcon.Fire, Tone.Fire),
        (EIcon.Ice, Tone.Ice),
        (EIcon.Earth, Tone.Earth),
        (EIcon.Light, Tone.Light),
        (EIcon.Dark, Tone.Dark),
    ];

    private static readonly string[] Names =
    [
        "Ashveil",
        "Nerith",
        "Thornwick",
        "Solenne",
        "Morrow",
        "Kaldra",
        "Bramble",
        "Aurel",
        "Vesper",
        "Cinder",
    ];

    /// <summary>
    /// WardensPage.OnLevelUp repeats the 368, so change both together. Level 50 gives 18,420.
    /// </summary>
    public int Power => Level * 368 + 20;

    public static SampleWarden At(int index)
    {
        // The element moves on by one after each round of five: index 4 is Dark, and index 5 gives
        // (5 + 1) % 5 = 1, Ice.
        var (icon, tone) = Elements[(index + index / Elements.Length) % Elements.Length];
        // Index 5 gives level 50 - 20 = 30 and 5 - 1 = 4 stars. Over twelve indexes the level
        // falls from 50 to 6 and the stars from 5 to 3.
        return new(Names[index % Names.Length], 50 - index % 12 * 4, 5 - index % 12 / 4, icon, tone);
    }

    /// <summary>
    /// The emblem must already have a Shape, of which only the two colours change, and a first
    /// child with an Image for the icon.
    /// </summary>
    public void ShowElement(Image emblem)
    {
        emblem.Shape = emblem.Shape! with { Top = Tone.Bright, Bottom = Tone.Deep };
        emblem.SceneObject.Children[0].Get<Image>()!.Sprite = AssetStore.Load<Sprite>(AddressOf(Element));
    }
}
