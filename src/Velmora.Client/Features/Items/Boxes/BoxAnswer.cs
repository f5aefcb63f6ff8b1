namespace Velmora.Client.Features.Items.Boxes;

/// <summary>What the box panels show when their request comes back.</summary>
public static class BoxAnswer
{
    /// <summary>A refusal leaves the panel open with its choice; a success closes it and shows what was gained.</summary>
    public static void Show(
        Component inPanel,
        WWWError? inError,
        ServerBaseResult? inResult,
        DropItem inReward,
        Action? inCallback
    )
    {
        if (inResult is null)
        {
            Refused(inError);
            return;
        }
        inPanel.SetActivity(false);
        TitleRewardBox.ShowTitleMessage(
            LocalizationText.GetText("UI_Battle_AcquiredItem"),
            inReward.ItemStaticData?.ItemName ?? "",
            inResult.Drop,
            inCallback
        );
    }

    public static void Refused(WWWError? inError) => MessageBox.ShowMessage(string.Format("Reset錯誤:{0}", inError));
}
