namespace Velmora.Tools.Tour;

/// <summary>The battle stage: a turn, a critical number, a boss, automatic play, its two panels, the arena and every land.</summary>
public sealed class BattleStop : TourStop
{
    protected override void Visit()
    {
        StartInLobby(EAccountState.MidGame, it => it.SetTeamLevel(10));
        StartBattle(BattleIn("1_1_10"));
        Hold(() => Stage.BattleTransitionControl.WaveUI.IsActive, 0.7, "Wave");
        WaitForTurn();
        Look("Turn");
        PopCritical();
        // Placed over its role at the end of a frame, as a blow that lands within a frame would be.
        Pass();
        LookStrip("Critical", 8, 0.04);
        Pass(BattleHitText.ShowTime + 1);
        Click("TurnOrder");
        Look("Order");
        Click("BattleSpeedPanel/Close");
        Click("Pause");
        Look("Pause");
        Click("Resume");
        BattlePlayerSetting.SpeedLevel = 0;
        PlayTurn(0);
        LookStrip("Attack", 12, 0.2);

        var boss = BattleIn("1_1_10");
        boss.GM_Wave = 2;
        StartBattle(boss);
        Hold(() => Stage.BattleTransitionControl.WaveBossUI.IsActive, 0.7, "BossBanner");
        for (var turn = 0; turn < 4 && WaitForTurn(); turn++)
            PlayTurn(Stage.SkillContainerUIControl.SkillUIButtonList[1].CanBeChosen ? 1 : 0);
        Stage.BattleData.BattleCampDataContainer.SetSoulToCamp(Stage.PlayerCamp, 34);
        while (WaitForTurn() && !CanUseSoul())
            PlayTurn(0);
        Look("Boss");
        Click("Release");
        var soulSkill = Stage.SkillContainerUIControl.SkillUIButtonList.FindIndex(button => button.CanBeChosen);
        PlayTurn(soulSkill);
        LookStrip("CutIn", 12, 0.2);
        WaitForTurn();
        Click("Auto");
        Tap(Stage.RoleContainerUIControl.EnemyRoleUIList.First(view => !view.IsDead).SceneObject.Find("Focus")!);
        Hold(() => IsShown("BattleHitText"), 0.3, "Auto");
        Click("Auto");

        var arena = BattleIn(SceneStaticData.PVPSceneID);
        arena.CampData2 = arena.CampData1.Clone();
        StartBattle(arena);
        WaitForTurn();
        Look("Arena");

        foreach (var scene in SceneStaticData.Rows.Where(row => row.IsStory).Reverse().DistinctBy(row => row.Land))
        {
            StartBattle(BattleIn(scene.ID));
            // The prologue's only land opens on its drama.
            SkipDramas();
            WaitUntil(() => Stage.BattleTimeBarUIControl.RoleIconUIList.Count > 0);
            Hold(() => true, 0.8, Path.GetFileName(scene.Land));
        }
    }

    /// <summary>A critical hit's number over the first enemy standing, in its colour and at its size.</summary>
    private static void PopCritical() =>
        BattleHitText.ShowHitText(
            "12345",
            Stage.RoleContainerUIControl.EnemyRoleUIList.First(view => !view.IsDead),
            new(0.9f, 0.9f, 0.2f),
            0,
            (text, _) => text?.SceneObject.LocalScale = new(1.5f)
        );

    private static bool CanUseSoul() =>
        Stage.BattleData.RoleContainer.NowRoundRole is { } role
        && role.SkillContainer.CanUseSoulSkill(Stage.BattleData, role);

    /// <summary>Looks at a passing moment, so many seconds after it has begun.</summary>
    private void Hold(Func<bool> hasBegun, double seconds, string screen)
    {
        WaitUntil(hasBegun);
        Pass(seconds);
        Time.Scale = 0;
        Look(screen);
        Time.Scale = 1;
    }
}
