/*
 * Holds two versions of one artifact for a detail card, the given record and one raised to the
 * top. SetData prepares both, and ShowArtifact, bound to the toggle's event, picks the one that
 * the card draws. SetData has to come before ShowArtifact, which only reads the two fields.
 */
namespace Velmora.Client.Features.Artifacts.Cards;

/// <summary>The large card of an artifact, with a switch to see it fully raised.</summary>
public sealed class ArtifactCardPanel : SessionScreen
{
    public const string Name = "Artifact/ArtifactCardPanel";

    private ArtifactInfoUI ArtifactInfoUI;
    private ToggleButton ToggleButton;
    private ArtifactData? ArtifactData,
        MaxLevelArtifactData;

    public static void ShowPanel(SceneObject? inParent, ArtifactData inArtifact) =>
        Panels.Open<ArtifactCardPanel>(
            inParent,
            Name,
            panel =>
            {
                panel.SetData(inArtifact);
                DLogger.Log($"叫出羈絆[{inArtifact.StaticID}]  Tips  _id:{inArtifact._id} ");
            }
        );

    /// <summary>
    /// The raised version is a separate record made from the same StaticID, so setting its LV and
    /// Enhance to the maximum leaves the player's own artifact as it is.
    /// </summary>
    public void SetData(ArtifactData inArtifact)
    {
        (ArtifactData, MaxLevelArtifactData) = (inArtifact, ArtifactData.CreateArtifactData(inArtifact.StaticID, ""));
        (MaxLevelArtifactData.LV, MaxLevelArtifactData.Enhance) = (
            ArtifactStaticData.MaxLevel,
            ArtifactStaticData.MaxEnhance
        );
        ToggleButton.SetSelectNoFireEvent(false);
    }

    /// <summary>
    /// Leaves the drawing to ShowArtifact, which is reached through the toggle's event.
    /// </summary>
    public void OnShowMaxLevel() => ToggleButton.Toggle();

    public void OnClose() => SceneObject.SetActive(false);

    [Template(Name)]
    static Node Build(ArtifactCardPanel ui) =>
        Dialog("UI_Artifact_Title", ui.OnClose, width: 1160)
            .Add(
                Use(ArtifactInfoUI.Detail).As(out ui.ArtifactInfoUI),
                ToggleSwitch("UI_Artifact_ShowMaxLevel")
                    .As(out ui.ToggleButton)
                    .Named("MaxLevel")
                    .Set<ToggleButton>(toggle => toggle.ToggleBoolEvent.Bind(ui.ShowArtifact))
                    .Self(EAlign.End)
            );

    /// <summary>
    /// For an artifact at LV 3, false draws LV 3 and true draws ArtifactStaticData.MaxLevel.
    /// </summary>
    private void ShowArtifact(bool atMaxLevel) =>
        ArtifactInfoUI.SetData(atMaxLevel ? MaxLevelArtifactData : ArtifactData);
}
