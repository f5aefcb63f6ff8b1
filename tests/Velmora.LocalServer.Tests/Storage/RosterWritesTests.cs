namespace Velmora.LocalServer.Tests.Storage;

public sealed class RosterWritesTests : RouteTest
{
    /// <summary>
    /// A write that leaves the roster as the last write stored it looks at no Warden's name; one that adds, takes away
    /// or swaps a Warden, even for another of the same count, stores the roster as it is.
    /// </summary>
    [Fact]
    public void EachWriteStoresTheWardensThatCameAndWentAfterWritesThatLeftTheRosterAlone()
    {
        var id = LogIn(EAccountState.MidGame).ID;
        (string Change, Action<List<RoleData>> Apply)[] steps =
        [
            ("a greeting", _ => { }),
            ("a Warden that came", roles => roles.Add(NewWarden("came"))),
            ("another greeting", _ => { }),
            ("a Warden swapped for another", roles => roles[0] = NewWarden("swapped in")),
            ("a Warden that went", roles => roles.RemoveAt(roles.Count - 1)),
            ("two Wardens that changed places", roles => (roles[0], roles[1]) = (roles[1], roles[0])),
            ("a last greeting", _ => { }),
        ];
        foreach (var (number, (change, apply)) in steps.Index())
        {
            var expected = Database.Transact(() =>
            {
                var account = Database.OpenPlayer(id)!.Account;
                account.Info.Dialog = $"greeting {number}";
                apply(account.RoleDataContainer.Roles);
                return account.RoleDataContainer.Roles.ConvertAll(role => role._id);
            });
            using var afresh = new ServerDatabase(Database.Location);
            var stored = afresh.Transact(() => afresh.Find<StoredPlayer>(id)!.Account);
            Assert.True(
                expected.Order().SequenceEqual(stored.RoleDataContainer.Roles.Select(role => role._id).Order()),
                $"After {change}: {string.Join(", ", stored.RoleDataContainer.Roles.Select(role => role._id))}"
            );
            Assert.Equal($"greeting {number}", stored.Info.Dialog);
        }

        static RoleData NewWarden(string id) => RoleData.CreateRoleData(RoleData.FirstRoleID, 1, id)!;
    }
}
