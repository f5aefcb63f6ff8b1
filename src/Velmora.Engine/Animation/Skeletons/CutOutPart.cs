namespace Velmora.Engine.Animation.Skeletons;

/// <summary>One piece of a figure, where it was drawn.</summary>
/// <param name="Skins">The skins that wear it, from its <c>class</c>; empty for all.</param>
/// <param name="IsHidden">Unseen until a clip raises its alpha.</param>
public sealed record CutOutPart(string Name, Sprite Sprite, SKRect Area, string[] Skins, bool IsHidden)
{
    /// <summary>The bone that carries it: "head" and "head-plume" both ride on "head".</summary>
    public string BoneName => Name.Split('-')[0];

    /// <summary>A variant such as "Worn_B" wears what "Worn" does, too.</summary>
    public bool IsWornIn(string skin) =>
        Skins.Length == 0 || Skins.Contains(skin) || Skins.Contains(skin.Split('_')[0]);
}
