namespace Velmora.Game.Story;

/// <summary>What a dialogue record does besides showing its line.</summary>
public enum EDialogFun
{
    AccountName,
    Video,
}
