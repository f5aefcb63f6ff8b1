/*
 * Turns the messages of a match into JSON and back, using one class for all kinds, with Request
 * telling which fields count. The builders fill the fields of their kind and go through Write. The
 * readers go through Read, which compares the kind in the JSON before it deserializes and then
 * checks the payload. Because a reader answers null for a foreign message, a receiver can try one
 * after another on the same JSON, as RTAMatchPhases.Receive does.
 */
namespace Velmora.Game.RealTimeArena.Matches;

/// <summary>
/// One message of a match. Each kind has a builder, and under the same name a reader that gives null for any other
/// message or when the kind's payload is missing.
/// </summary>
public sealed class RTABattleRequest
{
    public ERTAReuest Request;
    public string? RoleID;
    /// <summary>
    /// For a pick this is the camp that picks, but for a ban it is the camp that loses the role.
    /// </summary>
    public int Camp;
    public RoleData? RoleData;
    public TeamData? TeamData;
    public RTAInfo? RTAInfo;
    public StartBattleInfo? StartBattleInfo;

    /// <summary>
    /// Camp is not part of this check: a message without it reads as 0, so the receiver has to
    /// judge the camp itself. Kinds that carry no payload fall to the last arm and pass.
    /// </summary>
    private bool HasPayload =>
        Request switch
        {
            ERTAReuest.RTAInfo => RTAInfo is not null,
            ERTAReuest.SelectRole => RoleData is not null,
            ERTAReuest.BanRole => !string.IsNullOrEmpty(RoleID),
            ERTAReuest.SetTeam => TeamData is not null,
            ERTAReuest.StartBattle => StartBattleInfo is not null,
            _ => true,
        };

    public static JObject CreateClientReady() => Write(new() { Request = ERTAReuest.ClientReady });

    public static JObject CreateRTAInfo(RTAInfo inInfo) =>
        Write(new() { Request = ERTAReuest.RTAInfo, RTAInfo = inInfo });

    public static JObject CreateReadySelectRole() => Write(new() { Request = ERTAReuest.ReadySelectRole });

    public static JObject CreateSelectRole(RoleData inRole, int inCamp) =>
        Write(
            new()
            {
                Request = ERTAReuest.SelectRole,
                RoleData = inRole.Clone(),
                Camp = inCamp,
            }
        );

    public static JObject CreateReadyBanRole() => Write(new() { Request = ERTAReuest.ReadyToBanRole });

    /// <summary>
    /// Here inCamp is the owner of the banned role, so when camp 1 bans a role of camp 2 the
    /// message carries 2.
    /// </summary>
    public static JObject CreateBanRole(int inCamp, string inRoleID) =>
        Write(
            new()
            {
                Request = ERTAReuest.BanRole,
                Camp = inCamp,
                RoleID = inRoleID,
            }
        );

    public static JObject CreateReadySetTeam() => Write(new() { Request = ERTAReuest.ReadyToSetTeam });

    public static JObject CreateSetTeam(TeamData inTeam) =>
        Write(new() { Request = ERTAReuest.SetTeam, TeamData = inTeam });

    public static JObject CreateStartBattle(StartBattleInfo inInfo) =>
        Write(new() { Request = ERTAReuest.StartBattle, StartBattleInfo = inInfo });

    public static JObject CreateDisconnect() => Write(new() { Request = ERTAReuest.Disconnect });

    public static RTABattleRequest? CreateClientReady(JObject inJson) => Read(inJson, ERTAReuest.ClientReady);

    public static RTABattleRequest? CreateRTAInfo(JObject inJson) => Read(inJson, ERTAReuest.RTAInfo);

    public static RTABattleRequest? CreateReadySelectRole(JObject inJson) => Read(inJson, ERTAReuest.ReadySelectRole);

    public static RTABattleRequest? CreateSelectRole(JObject inJson) => Read(inJson, ERTAReuest.SelectRole);

    public static RTABattleRequest? CreateReadyBanRole(JObject inJson) => Read(inJson, ERTAReuest.ReadyToBanRole);

    public static RTABattleRequest? CreateBanRole(JObject inJson) => Read(inJson, ERTAReuest.BanRole);

    public static RTABattleRequest? CreateReadySetTeam(JObject inJson) => Read(inJson, ERTAReuest.ReadyToSetTeam);

    public static RTABattleRequest? CreateSetTeam(JObject inJson) => Read(inJson, ERTAReuest.SetTeam);

    public static RTABattleRequest? CreateStartBattle(JObject inJson) => Read(inJson, ERTAReuest.StartBattle);

    public static RTABattleRequest? CreateDisconnect(JObject inJson) => Read(inJson, ERTAReuest.Disconnect);

    /// <summary>
    /// The kind is compared by its enum name, so "SelectRole" matches while its number 3 does not,
    /// and JSON without the field gives null. Renaming an enum member or the Request field
    /// therefore changes the message format. Unlike Read, this does not look at the payload, so a
    /// caller must expect null in it.
    /// </summary>
    public static RTABattleRequest? CreateRequestByJson(JObject inJson, ERTAReuest inKind) =>
        inJson[nameof(Request)]?.ToString() == inKind.ToString()
            ? JsonSerializer.s_JsonSerializer.Deserialize<RTABattleRequest>(inJson)
            : null;

    /// <summary>
    /// The payload check here is what lets receivers use RoleData, RoleID or TeamData of a returned
    /// message without a null test of their own.
    /// </summary>
    private static RTABattleRequest? Read(JObject json, ERTAReuest kind) =>
        CreateRequestByJson(json, kind) is { HasPayload: true } message ? message : null;

    private static JObject Write(RTABattleRequest message) => JsonSerializer.s_JsonSerializer.SerializeToJson(message);
}
