namespace Velmora.LocalServer.GuildWar;

/// <summary>
/// The server's own guilds, which no player leads, so that a lone guild has an enemy. Their defenders are made-up
/// players who defend with the neighbours' Wardens: the weakest neighbours' on the towers, the strongest' on the main
/// castle. Two are founded with the world, each ready for war; more are founded when a war needs them.
/// </summary>
public static class GuildWarWorld
{
    /// <summary>Numbers above the neighbours', which no account ever takes.</summary>
    private const int FirstDefenderCUID = 95_000_001;

    private static readonly (string Name, int Defenders, int Icon)[] Seeds =
    [
        ("Ironbloom", 18, 6),
        ("Cinderhold", 16, 11),
    ];

    private static readonly string[] DefenderNames =
    [
        "Brass",
        "Cog",
        "Ember",
        "Flint",
        "Gale",
        "Hearth",
        "Ivo",
        "Jet",
        "Kiln",
        "Lumen",
        "Marrow",
        "Nib",
        "Onyx",
        "Pike",
        "Quill",
        "Rook",
        "Sable",
        "Tinder",
        "Umber",
        "Vane",
    ];

    private static readonly int[] GuardPerCastleKind = [3, 3, 2];

    /// <summary>Founds the two guilds once, on a server that has its neighbours.</summary>
    public static void Prepare(ServerDatabase inDatabase)
    {
        if (inDatabase.Find<SeededWarGuilds>() is not null)
            return;
        inDatabase.Put("", new SeededWarGuilds());
        foreach (var seed in Seeds)
            Found(inDatabase, seed.Name, seed.Defenders, seed.Icon);
    }

    /// <summary>Another guild of the server's, named after the first of the seeds and its number.</summary>
    public static WarGuild Found(ServerDatabase inDatabase)
    {
        var count = inDatabase.InGroup<WarGuild>(WarGuild.ServerOwned).Count;
        var seed = Seeds[count % Seeds.Length];
        return Found(inDatabase, $"{seed.Name} {count / Seeds.Length + 1}", seed.Defenders, seed.Icon);
    }

    private static WarGuild Found(ServerDatabase database, string name, int defenders, int icon)
    {
        var info = new GuildInfo
        {
            _id = database.NewID(),
            Name = name,
            Intro = "",
            Icon = GameSettingControl.GuildIconIDList[(icon - 1) % GameSettingControl.GuildIconIDList.Count],
            AdmitType = EGuildAdmitType.OpenSelective,
        };
        info.AddExp(28_000 + 1000 * defenders);
        var guild = new WarGuild
        {
            GID = info._id,
            IsServerOwned = true,
            Info = info,
        };
        var neighbours = NeighbourHeroes(database);
        foreach (var (index, castleID) in GuildWarCastleInfo.AllCastleIDList.Take(defenders).Index())
        {
            var number = (int)database.Next("war defenders");
            var card = new PlayerInfo
            {
                CUID = FirstDefenderCUID + number,
                Name = DefenderNames[number % DefenderNames.Length],
                LV = 10 + 2 * (defenders - index),
                GuildSubInfo = info.CreateSubInfo(),
            };
            guild.Defenders.Add(GuildWarPlayerInfo.Create(card, TeamsFor(castleID, index, neighbours)));
        }
        info.MemberCount = guild.Defenders.Count;
        database.Put(guild.GID, guild, WarGuild.ServerOwned);
        return guild;
    }

    /// <summary>Each neighbour's Wardens, strongest first, the weakest neighbour first.</summary>
    private static List<List<RoleData>> NeighbourHeroes(ServerDatabase database) =>
        [
            .. ServerWorld
                .NeighbourCUIDs.Select(database.FindAccount)
                .OfType<AccountData>()
                .Select(account =>
                    account
                        .RoleDataContainer.Roles.Where(role => role.StaticData is { IsHero: true })
                        .OrderByDescending(role => role.LV)
                        .ToList()
                )
                .Where(roles => roles.Count > 0),
        ];

    /// <summary>Two teams without a Warden twice: the towers' from the weaker neighbours, the castles' from the stronger.</summary>
    private static GuildWarTeamGroup TeamsFor(string castleID, int index, List<List<RoleData>> neighbours)
    {
        var teams = new GuildWarTeamGroup();
        if (neighbours.Count == 0)
            return teams;
        var kind = GuildWarCastleInfo.CastleIndexList.Contains(castleID)
            ? castleID == GuildWarCastleInfo.MainCastleIndex
                ? 0
                : 1
            : 2;
        var strongest = neighbours.Count - 1;
        var first = kind switch
        {
            0 => strongest,
            1 => Math.Max(strongest - index, 0),
            _ => index % Math.Min(2, neighbours.Count),
        };
        var size = GuardPerCastleKind[kind];
        var roles = neighbours
            .Skip(first)
            .Concat(neighbours.Take(first))
            .SelectMany(roles => roles.Skip(index % Math.Max(roles.Count, 1)).Concat(roles))
            .DistinctBy(role => role.StaticID)
            .Take(2 * size)
            .Select(role => role.DeepClone())
            .ToList();
        foreach (var (place, role) in roles.Index())
            (place < size ? teams.FirstTeam : teams.SecondTeam).AddRole(place % size, role);
        return teams;
    }
}

/// <summary>Marks a server whose own war guilds have been founded, so that they are founded once.</summary>
public sealed class SeededWarGuilds;
