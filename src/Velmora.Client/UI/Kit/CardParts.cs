namespace Velmora.Client.UI.Kit;

/// <summary>Fills the optional parts of a card. A part that its template lacks is passed over.</summary>
public static class CardParts
{
    /// <summary>Shows the picture at a path, or hides the image when there is none.</summary>
    public static void ShowArt(this Image? image, string? path)
    {
        image.SetActivity(!string.IsNullOrEmpty(path));
        image.SetArt(path);
    }

    public static void SetArt(this Image? image, string? path)
    {
        if (image?.GetOrAdd<WantedArt>() is not { } wanted || (wanted.Path == path && image.Sprite is not null))
            return;
        (wanted.Path, image.Sprite) = (path, null);
        image.LoadImage(path, () => wanted.Path);
    }

    /// <summary>Writes a label and shows it, or hides it.</summary>
    public static void ShowText(this TextLabel? label, string? text, bool isShown = true)
    {
        label.SetTextValue(text);
        label.SetActivity(isShown);
    }

    /// <summary>Writes "+3" and shows the plate under it, or hides the plate when there is nothing to add.</summary>
    public static void ShowPlus(this TextLabel? label, int amount)
    {
        label.SetTextValue($"+{amount}");
        label.SetParentActivity(amount > 0);
    }

    public static void ShowFirst(this List<SceneObject> marks, int count)
    {
        for (var index = 0; index < marks.Count; index++)
            marks[index].SetActive(index < count);
    }

    /// <summary>Hides and shows an effect, so that it plays from its start.</summary>
    public static void Replay(this SceneObject? effect)
    {
        effect.SetActivity(false);
        effect.SetActivity(true);
    }

    /// <summary>The colours of an element; what has none is drawn as a plain panel.</summary>
    public static Tone ToTone(this RoleElement element) =>
        element switch
        {
            RoleElement.Fire => Tone.Fire,
            RoleElement.Ice => Tone.Ice,
            RoleElement.Earth => Tone.Earth,
            RoleElement.Light => Tone.Light,
            RoleElement.Dark => Tone.Dark,
            _ => Tone.Panel,
        };
}
