/*
 * Decides whether a scene battle may start, and shows the matching message or offer when it may
 * not. The ProcessCheck methods return true when the player may go on and raise their popup as a
 * side effect, so calling one merely to ask would also show it. Entry error codes run through
 * ProcessSceneEnterError, which leaves those it does not name to ProcessBackpackCountError.
 * ProcessFightValueFitCheck returns nothing and goes on through its callback instead, since it may
 * have to wait for an answer.
 */
namespace Velmora.Client.Features.Battle.Preparation;

// Each check tells the player itself why it refuses.
public sealed partial class StartBattlePanel
{
    /// <param name="inCallback">Runs when the player has dealt with an offer of energy.</param>
    public static bool ProcessCheckCanEnterScene(GameSession inSession, SceneData inSceneData, Action? inCallback)
    {
        // The background battle's energy cost enters the check, which can answer
        // NoEnergyWithBackgroundBattle, a refusal with a message of its own.
        var heldBack = inSession.BackgroundBattleProcessor.NowSceneEnergyCost;
        var (error, theConditionID) = AdventureProgress.Scenes.CheckEnterScene(
            inSession.Account,
            inSceneData,
            heldBack
        );
        // Runs on success too: NoError falls through the default case to the bag check, matches no
        // bag, and shows nothing.
        ProcessSceneEnterError(inSession, error, theConditionID, inSceneData, inCallback);
        return error == EEnterSceneError.NoError;
    }

    /// <summary>
    /// The callback is used by the two energy cases only; the other refusals just show their
    /// message and never run it.
    /// </summary>
    public static void ProcessSceneEnterError(
        GameSession inSession,
        EEnterSceneError inError,
        string theConditionID,
        SceneData inSceneData,
        Action? inCallback
    )
    {
        switch (inError)
        {
            case EEnterSceneError.NoEnergy:
                OfferEnergy(inCallback);
                break;
            case EEnterSceneError.NoEnergyWithBackgroundBattle:
                ButtomPopupMessage.ShowText("UI_BackgroundBattleNoEnergy");
                OfferEnergy(inCallback);
                break;
            case EEnterSceneError.NeedPassPreScene:
                // Falls back to the raw condition ID when no scene row, or no name in it, is
                // found, so the message still names something.
                var required = SceneStaticData.GetStaticData(theConditionID)?.MessageSceneName ?? theConditionID;
                ButtomPopupMessage.ShowMessage(LocalizationText.GetFormat("UI_EnterScenePreSceneCondition", required));
                break;
            case EEnterSceneError.NotInTime:
                ButtomPopupMessage.ShowText("UI_Battle_NotInTime");
                break;
            case EEnterSceneError.NoItem:
                OfferLackingItem(inSession, inSceneData);
                break;
            case EEnterSceneError.OverEnterTimes:
                ButtomPopupMessage.ShowText("UI_SideStory_HellTimesTips");
                break;
            default:
                ProcessBackpackCountError(inError);
                break;
        }
    }

    public static void ProcessBackpackCountError(EEnterSceneError inCheckError)
    {
        // Any code that is not a full bag, NoError included, becomes null and opens no popup. An
        // error code added without a case here or in ProcessSceneEnterError would therefore refuse
        // the player silently.
        EBagCountType? full = inCheckError switch
        {
            EEnterSceneError.EquipmentFull => EBagCountType.Equip,
            EEnterSceneError.ArtifactFull => EBagCountType.Artifact,
            EEnterSceneError.RoleFull => EBagCountType.Role,
            _ => null,
        };
        if (full is { } bag)
            BackPackNotEnoughPopUp.ShowPanel(bag);
    }

    public static bool ProcessCheckBackpackCount(GameSession inSession)
    {
        var error = AdventureProgress.Scenes.CkeckBackPackCount(inSession.Account);
        ProcessBackpackCountError(error);
        return error == EEnterSceneError.NoError;
    }

    public static bool ProcessCheckTeamNoRole(TeamData inTeamData)
    {
        if (inTeamData.RoleCount < 1)
            MessageBox.ShowMessage(LocalizationText.GetText("UI_RoleCountCantBeZero"));
        // A team of 0 gets the message and false; a team of 1 is already enough.
        return inTeamData.RoleCount >= 1;
    }

    public static bool ProcessCheckBackgroundBattle(GameSession inSession, SceneData inSceneData)
    {
        var background = inSession.BackgroundBattleProcessor;
        var running = background.IsBackgroundBattleRunnging ? background.BattleData?.Scene : null;
        // With no background battle, or none with a scene, the comparison yields null, which is
        // not true, so the check passes. Only a definite match of type refuses.
        if (running?.IsBackgroundSceneSameType(inSceneData) is not true)
            return true;
        ButtomPopupMessage.ShowText("UI_BackgroundBattleSameType");
        return false;
    }

    /// <summary>Goes on at once, or when the player has accepted that the team is too weak.</summary>
    public static void ProcessFightValueFitCheck(SceneData inSceneData, TeamData inTeamData, Action inCallback)
    {
        // A scene without static data yields null, which differs from Hard, so the battle goes on
        // without a question.
        if (
            inSceneData.SceneStaticData?.CheckSceneFightValueFit(inTeamData.GetTeamFightValue())
            != EFightValueSceneFit.Hard
        )
        {
            inCallback();
            return;
        }
        MessageBox.ShowTitleCheckBox(
            LocalizationText.GetText("UI_MsgBox_BattleGuide"),
            LocalizationText.GetText("UI_MsgBox_BattleGuideTips"),
            answer =>
            {
                // Any other answer drops the callback, which leaves the player on the panel with
                // nothing started.
                if (answer == MessageBox.EResult.OK)
                    inCallback();
            }
        );
    }

    /// <summary>
    /// The box's answer is ignored, so the callback runs whether or not the player bought anything.
    /// </summary>
    private static void OfferEnergy(Action? onDealtWith) =>
        SimpleStoreCheckBox.ShowCheckBox(ItemStaticData.EnergyItemID, _ => onDealtWith?.Invoke());

    private static void OfferLackingItem(GameSession inSession, SceneData scene)
    {
        var lacking = scene.SceneStaticData is { } row
            ? inSession.Account.ItemContainer.GetNotEnoughItem(row.CostInfoObj)
            : null;
        // The store box is tried only when a lacking item is known; the plain text stands in when
        // there is none or when the box reports that it was not shown.
        if (lacking is null || !SimpleStoreCheckBox.ShowCheckBox(lacking.StaticID))
            ButtomPopupMessage.ShowText("UI_Battle_NoItem");
    }
}
