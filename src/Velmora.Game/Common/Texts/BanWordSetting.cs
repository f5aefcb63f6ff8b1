namespace Velmora.Game.Common.Texts;

/// <summary>The name under which the client loads the ban lists.</summary>
public sealed class BanWordSetting
{
    public const string Name = "Setting/BanWordSetting";
}
