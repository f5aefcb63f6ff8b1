/*
 * Moves the lobby's figure to the previous or next look, which is a skin for a role and a motion
 * for a collection picture, both kept in NowIndex. The static lookups only work out an index, and
 * Step stores it. A new motion is triggered on the picture already shown, while a skin step builds
 * the role's model again.
 */
namespace Velmora.Client.Features.Lobby.Home;

public sealed partial class LobbyDecorateControl
{
    public const int NoSkin = -1;

    private SceneObject ArrowsRootObject;
    private SceneObject LeftArrow;
    private SceneObject RightArrow;

    /// <summary>The skin a step away, or <see cref="NoSkin"/> if it is locked. Without a record only the first is open.</summary>
    public static int GetRoleSkinIndex(int inStep, int inNowIndex, LineRoleData? inRecord, bool inIsShowMessage)
    {
        if (GameSettingPanel.IsSafeModeOrFullSafeMode)
            return NoSkin;

        // A step of 0 asks whether the current index itself is open, which is how Dress uses it.
        var index = Wrap(inNowIndex + inStep, BattleRoleSpineControl.NowMaxSkinLV);
        // This reads as "?? (index == 0)", so the comparison counts only when there is no record
        // to ask.
        if (inRecord?.Info.CheckSkinIndexConditions(index) ?? index == 0)
            return index;

        if (inIsShowMessage)
            ButtomPopupMessage.ShowText(index == 1 ? "UI_LoveTalk_IsLock3" : "UI_LoveTalk_IsLock4");
        return NoSkin;
    }

    /// <summary>The motion a step away, which a given picture also plays.</summary>
    public static int GetRoleCGMotionIndex(
        int inStep,
        int inNowIndex,
        SceneObject? inPicture,
        RoleCollectionStaticData inEntry
    )
    {
        var motions = inEntry.RoleMotionList;
        var index = Wrap(inNowIndex + inStep, motions.Count);
        Trigger(inPicture, motions.ElementAtOrDefault(index));
        return index;
    }

    public void OnPre() => Step(-1);

    public void OnNext() => Step(1);

    /// <summary>Skins go round, while motions have a first and a last.</summary>
    public void ProcessArrow(bool inIsStandby)
    {
        foreach (var child in ArrowsRootObject.Children)
            child.SetActive(!inIsStandby);
        if (inIsStandby || !IsShowCG)
            return;

        // With three motions, index 0 shows only the right arrow and index 2 only the left. An
        // empty list hides both.
        LeftArrow.SetActive(MotionList.Count > 0 && NowIndex > 0);
        RightArrow.SetActive(NowIndex < MotionList.Count - 1);
    }

    /// <summary>
    /// With a count of 3, index -1 becomes 2 and index 3 becomes 0. A count of 0 gives 0, not a
    /// negative index.
    /// </summary>
    private static int Wrap(int index, int count) =>
        index < 0 ? Math.Max(0, count - 1)
        : index >= count ? 0
        : index;

    private void Step(int step)
    {
        if (RoleCollectionStaticData is { } entry)
        {
            NowIndex = GetRoleCGMotionIndex(step, NowIndex, CGModel, entry);
            ProcessArrow(false);
            return;
        }

        if (GetRoleSkinIndex(step, NowIndex, LineRoleData, inIsShowMessage: true) is not NoSkin and var index)
            NowIndex = index;
        ChangeRoleModel();
    }
}
