/*
 * Base for stops that show cards and boxes over the lobby. A stop calls StartWithGear once, then
 * NewTable for a fresh column, then Deal for each row of cards in it. The column is kept in a
 * field between the calls, so Deal needs a NewTable before it.
 */
namespace Velmora.Tools.Tour;

/// <summary>Lays cards out in rows over the lobby, for an account that owns some of everything.</summary>
public abstract class CardTable : TourStop
{
    private SceneObject? table;

    protected static AccountData Owner => GameControl.Account;
    protected static RoleData Leader => Owner.RoleDataContainer.Leader!;

    protected void StartWithGear() =>
        StartInLobby(
            EAccountState.Rich,
            it =>
            {
                var leader = it.Account.RoleDataContainer.Leader!;
                (leader.AwakenLV, leader.IsLock) = (3, true);
                leader.Skills.Skills.ForEach(skill => skill.Level = 3);
                foreach (var (index, id) in new[] { "E0341", "E0342", "E0163", "E0224", "E0105", "E0401" }.Index())
                {
                    var piece = it.Grant(id)[0].Equipment!;
                    // The experience grows with the square of the index: 0, 4,000, 16,000, 36,000,
                    // 64,000 and 100,000. Pieces 0 to 3 are worn by the leader, piece 1 is locked
                    // and piece 4 is new.
                    piece.AddExp(index * index * 4000);
                    (piece.EquipRole, piece.IsLock, piece.IsNew) = (
                        index < 4 ? leader._id : "",
                        index == 1,
                        index == 4
                    );
                }
                foreach (var (index, id) in new[] { "A001", "A006", "A012" }.Index())
                {
                    // Gives levels 0, 9 and 18 with enhancements 0, 2 and 4. Only the third is
                    // worn, and CardsStop counts on the leader having an artifact.
                    var artifact = it.Grant(id)[0].Artifact!;
                    (artifact.LV, artifact.Enhance, artifact.IsNew) = (index * 9, index * 2, index == 0);
                    artifact.EquipRole = index == 2 ? leader._id : "";
                }
            }
        );

    protected void NewTable()
    {
        table?.DestroyNow();
        table = Backdrop().Pad(Space.XL).Gap(Space.L).Column().SceneObject.Clone(TopLayer.For());
    }

    /// <summary>
    /// The card goes hidden into a row, and the row is cloned into the table. Children[0] of that
    /// clone is the card itself, which Fill uses with the items and show.
    /// </summary>
    protected void Deal<TCard, TItem>(Node card, IEnumerable<TItem> items, Action<TCard, TItem> show)
        where TCard : Component =>
        Row(card.Hidden())
            .Gap(Space.M)
            .Align(EAlign.Start)
            .SceneObject.Clone(table)
            .Children[0]
            .Get<TCard>()!
            .Fill(items, show);

    /// <summary>Looks at the tip that holding a card opens.</summary>
    protected void LookAtTip(string screen, string path)
    {
        // The cards must be at rest before the centre is read, because the same point serves for
        // both press and release.
        Settle();
        var point = Find(path).ScreenRect.Center;
        Input.FeedPointerDown(point);
        Pass(0.6);
        Look(screen);
        Input.FeedPointerUp(point);
        Settle();
    }

    protected void LookAndClick(string screen, string path)
    {
        See(path);
        Look(screen);
        Click(path);
    }
}
