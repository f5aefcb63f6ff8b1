namespace Velmora.Game.Story;

/// <summary>The special function of a dialogue record.</summary>
public sealed class DialogSpecialFun
{
    public EDialogFun Fun;

    public bool CanSkip => Fun != EDialogFun.AccountName;
}
