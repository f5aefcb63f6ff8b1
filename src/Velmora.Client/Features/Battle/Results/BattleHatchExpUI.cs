/*
 * Shows how far the account's hatch experience has come towards
 * PublicVariableStaticData.HatchRoleExpMaterialExp, next to the amount just gained. Build binds
 * the bar and the two labels, which SetData then fills; the total comes from the session's
 * account, while the gain is passed in by the caller.
 */
namespace Velmora.Client.Features.Battle.Results;

/// <summary>The bar that roles at their level cap fill with the experience that they have no use for.</summary>
public sealed class BattleHatchExpUI : Component
{
    private Image ExpFill;
    private TextLabel ExpPercentText,
        ExpAddText;
    private AccountSaveData? OldAccountSaveData;

    private AccountSaveData AccountSaveData => this.Session.Account.AccountSaveData;

    public void SetData(AccountSaveData? inOldAccountSaveData, int inTotalHatchExp)
    {
        OldAccountSaveData = inOldAccountSaveData;
        // The cast keeps the division from being cut to a whole number, and the lower bound of 1
        // prevents division by zero. With 250 held of 1000 the rate is 0.25, shown as 25.0%.
        var rate = (float)AccountSaveData.HatchExp / Math.Max(1, PublicVariableStaticData.HatchRoleExpMaterialExp);
        ExpFill.SetImageFillAmount(rate);
        // The fixed culture keeps the decimal sign the same whatever the device's language.
        ExpPercentText.Text = (rate * 100).ToString("F1", StaticDataHelper.Culture) + "%";
        ExpAddText.Text = $"+{inTotalHatchExp}";
    }

    [Template("Battle/BattleHatchExpUI")]
    private static Node Build(BattleHatchExpUI ui) =>
        Well(300)
            .Pad(Space.M, Space.S)
            .Column(
                Row(
                    Label("UI_BattleResults_Hatch", Style.Caption).Grow(),
                    Label(Style.Small.Gain).As(out ui.ExpAddText)
                ),
                Row(Bar(Tone.Accent, 14).Grow().As(out ui.ExpFill), Label(Style.Small).As(out ui.ExpPercentText))
            )
            .Gap(6);
}
