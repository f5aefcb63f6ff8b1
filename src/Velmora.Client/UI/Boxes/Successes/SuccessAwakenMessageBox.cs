/*
 * Shows one skill in two equal panels, fed with the same SkillData but with two states of the
 * role, so that the panels themselves bring out the difference.
 */
namespace Velmora.Client.UI.Boxes.Successes;

/// <summary>A skill before and after awakening strengthened it.</summary>
public sealed class SuccessAwakenMessageBox : SuccessBox
{
    public const string Name = "UI/SuccessAwakenMessageBox";

    private SkillInfoUI OldSkillUI,
        NewSkillUI;

    public static void ShowMessage(SkillData inSkillData, RoleData inRoleData, Action<bool>? inCallBack) =>
        Show<SuccessAwakenMessageBox>(
            Name,
            box =>
            {
                // The earlier state is a clone with AwakenLV set to 1, whatever level the role has
                // now. Setting the level on inRoleData itself would make both panels show the same
                // state. The callback is replaced on each show because the box is pooled.
                var before = inRoleData.Clone();
                (before.AwakenLV, box.CallBack) = (1, inCallBack);
                box.PlayVoice(inRoleData.StaticData?.GetRelvup1Sounds(VoiceLanguage(inRoleData)));
                box.OldSkillUI.SetSkillData(inSkillData, before);
                box.NewSkillUI.SetSkillData(inSkillData, inRoleData);
            }
        );

    [Template(Name)]
    static Node Build(SuccessAwakenMessageBox ui) =>
        Frame(
            ui,
            "UI_Success_AwakenSkill",
            1280,
            BeforeAndAfter(Side().As(out ui.OldSkillUI), Side().As(out ui.NewSkillUI))
        );

    static Node Side() => Well(550).Column(Use(SkillInfoUI.Summary)).Self(EAlign.Stretch);
}
