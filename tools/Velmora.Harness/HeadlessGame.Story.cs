namespace Velmora.Harness;

public partial class HeadlessGame
{
    /// <summary>Skips the drama on the screen, if there is one, and those right after it. The prologue gets this name.</summary>
    public void SkipDramas(string name = AccountBuilder.PlayerName)
    {
        for (Settle(); IsShown(nameof(DialogPanel)); Settle())
        {
            if (IsShown(nameof(InputBox)))
            {
                Type("InputBox/Input", name);
                Click("InputBox/Confirm");
            }
            else if (DialogPanel.NowDialogPanel!.NowDialogStaticData is { IsVideo: true })
                WaitUntil(() => DialogPanel.NowDialogPanel.NowDialogStaticData is not { IsVideo: true });
            else
            {
                Click("DialogPanel/Skip");
                Click("MessageBox/OK");
            }
        }
    }
}
