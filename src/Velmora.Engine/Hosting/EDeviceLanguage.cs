namespace Velmora.Engine.Hosting;

/// <summary>The language that the player's system is set to.</summary>
public enum EDeviceLanguage
{
    Other,
    Bulgarian,
    Chinese,
    ChineseSimplified,
    ChineseTraditional,
    English,
    French,
    German,
    Indonesian,
    Japanese,
    Korean,
    Russian,
    Spanish,
    Thai,
    Vietnamese,
}
