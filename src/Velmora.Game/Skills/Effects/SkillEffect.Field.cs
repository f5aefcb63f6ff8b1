/*
 * Puts monsters on the field or back on it, keeps the list of marked roles and shows text tips.
 * Each method is one case of Run and answers whether it took place. Spawning fills positions of
 * the monster camp that hold no role, while revival re-aims the effect at each fallen monster and
 * leaves the rest to Revive.
 */
namespace Velmora.Game.Skills.Effects;

// Monsters that join or return, marks and messages.
internal readonly partial struct SkillEffect
{
    private bool SpawnMonsters()
    {
        var roles = inContext.RoleContainer;
        // A negative SpawnCount sets no limit. With 2, the first two monsters whose position holds
        // no role are taken; with 0 nothing is chosen and the effect fails.
        var chosen = inFunction
            .Monsters.Where(monster => roles.GetPositionRowRole(BattleData.PVEEnemyCamp, monster.Pos) is null)
            .Take(inFunction.SpawnCount < 0 ? int.MaxValue : inFunction.SpawnCount)
            .Select(AtSummonersLevel)
            .ToList();
        if (chosen.Count == 0)
            return false;

        var spawned = roles.SpawnMonsters(chosen, []);
        inContext.OpenSkillEvent.SpawnMonsters = spawned;
        BattleLog.Debug?.Write("{0} Spawn怪物數量為:{1}", User, spawned.Count);
        return true;
    }

    private SceneMonsterStaticInfo AtSummonersLevel(SceneMonsterStaticInfo inMonster)
    {
        // The clone keeps the new level out of the function's own data. A user at level 30 with
        // Value 5 gives level 35.
        var monster = inMonster.DeepClone();
        monster.LV = User.RoleData.LV + (int)inFunction.Value;
        return monster;
    }

    private bool ReviveMonster()
    {
        foreach (var monster in inFunction.Monsters)
            if (
                inContext
                    .RoleContainer.GetAllCampRoles(BattleData.PVEEnemyCamp)
                    .Find(role => role.IsDead && role.CampPosition == monster.Pos) is
                { } fallen
            )
                AimedAt(fallen).Revive(inIgnoreBan: true);
        // Succeeds even when no listed position holds a dead monster.
        return true;
    }

    private bool MarkRoles()
    {
        inContext.RoleContainer.MarkRoles.Add(inTarget);
        return true;
    }

    private bool ClearMarkRoles()
    {
        inContext.RoleContainer.MarkRoles.Clear();
        return true;
    }

    private bool ShowTip()
    {
        if (inFunction.FID is { Length: > 0 } textKey)
            inContext.Record(BattleRoleEvent.CreateMessageTipEvent(inContext, User.ID, textKey));
        return true;
    }
}
