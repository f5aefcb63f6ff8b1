namespace Velmora.Client.Features.Summon.Tips;

/// <summary>Opens the explanation of a summon: a title and its lines, given by text keys.</summary>
public sealed class SummonTextTipButton : Component
{
    public string TitleKeySting { get; private set; } = "";
    public List<string> CHTKeyList { get; private set; } = [];

    public void SetData(string inTitleKey, List<string> inKeys)
    {
        CHTKeyList.Clear();
        (TitleKeySting, CHTKeyList) = (inTitleKey, inKeys);
    }

    public void OnClick() => SummonTextTipPanel.ShowPanel(this.Session.LobbyTopCanvas, TitleKeySting, CHTKeyList);
}
