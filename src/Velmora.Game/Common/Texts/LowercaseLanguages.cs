namespace Velmora.Game.Common.Texts;

/// <summary>The codes by which web pages know each of <see cref="Languages"/>, under the same numbers.</summary>
public enum LowercaseLanguages
{
    tw,
    cn,
    en,
    jp,
    ko,
    es,
    IND,
    th,
    MSA,
    vi,
    de,
    fr,
    ru,
}
