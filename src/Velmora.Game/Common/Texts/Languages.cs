namespace Velmora.Game.Common.Texts;

/// <summary>The languages of texts and voices. The names are also those of the text files.</summary>
public enum Languages
{
    CHT,
    CHS,
    ENG,
    JPN,
    KOR,
    SPA,
    IND,
    THA,
    MSA,
    VIE,
    DEU,
    FRA,
    RUS,
}
