using System.Globalization;

namespace Velmora.Client.Features.Summon.History;

/// <summary>One drawn Warden or artifact: its number, kind, name in the colour of its rank, and when it came.</summary>
public sealed partial class SummonLogItemUI : Component
{
    private TextLabel NumText,
        TypeText,
        NameText,
        TimeText;
    private RoleIconUI RoleIconUI;
    private ArtifactInfoUI ArtifactInfoUI;
    private Image BG;

    /// <summary>The colours of the kind's band: Wardens warm, artifacts cool.</summary>
    private Color RoleTypeColor = Theme.Gold,
        ArtifactTypeColor = Theme.Accent;

    public void SetData(SummonLog inLog, string inNumber)
    {
        RoleIconUI.SceneObject.SetActive(inLog.IsRole);
        ArtifactInfoUI.SceneObject.SetActive(!inLog.IsRole);
        if (inLog.IsRole)
            RoleIconUI.SetData(RoleData.CreateRoleData(inLog.StaticID, 1, ""));
        else
            ArtifactInfoUI.SetData(ArtifactData.CreateArtifactData(inLog.StaticID, ""));
        NumText.SetTextValue(inNumber + ".");
        TypeText.SetTextValue(LocalizationText.GetText(inLog.IsRole ? "UI_Lobby_Hero" : "UI_ItemGroup_Artifact"));
        NameText.SetTextValue(inLog.Name);
        NameText.SetTextColor(GameSettingControl.Instance.SummonRankTextColorMap[inLog.Rank].ToColor());
        TimeText.SetTextValue(inLog.Time.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture));
        BG.Color = inLog.IsRole ? RoleTypeColor : ArtifactTypeColor;
    }
}
