/*
 * Plays the messenger from the contact list to the collection: chats with replies that cost
 * energy, pictures that lead into scenes, follow marks, touch scenes and voices. Each test starts
 * in the lobby with a seeded account and clicks its way in. Server.Account is what the server has
 * booked and GameControl.Account is the client's copy; several tests depend on the two differing
 * for a while. Steps that wait for a chat to play its lines are given a longer limit of 30.
 */
namespace Velmora.Journeys.Line;

public sealed class MessengerJourney : HeadlessGame
{
    private static readonly Route Chose = LineRoleInfoRoutes.ChoseDialog;

    /// <summary>
    /// Read from the server's account at each use, so it falls only when the server has booked the
    /// cost, not when a reply is tapped.
    /// </summary>
    private long Energy => Server.Account.ItemContainer.GetItemCount(LineRoleDramaInfo.LoveTalkEnergy);

    /// <summary>
    /// Looks the chat up anew at each use, so a check sees the server's present record of it.
    /// </summary>
    private LineRoleDramaInfo Watch => Server.Account.LineRoleDataContainer.GetLineDramaByStaticID("H076_1");

    /// <summary>
    /// Seeds the chat as already finished, which gives the collection two unlocked entries without
    /// playing it. H076_1_8 is the same last line that a played chat ends on in the energy test.
    /// </summary>
    private static void FinishWatch(Ledger it)
    {
        var drama = it.Account.LineRoleDataContainer.GetLineDramaByStaticID("H076_1");
        drama.UnLockDialogIDs.Add("H076_1_2");
        drama.UnLockDialogIDs.Add("H076_1_6");
        drama.LastLineDialogID = "H076_1_8";
    }

    /// <summary>
    /// Starts with exactly the given energy and returns once the first replies can be tapped. No
    /// reply has been chosen by then, so the energy is still whole and no choice has been sent.
    /// </summary>
    private void OpenWatch(int inEnergy)
    {
        StartInLobby(EAccountState.MidGame, it => it.SetCount(LineRoleDramaInfo.LoveTalkEnergy, inEnergy));
        Click("Messenger");
        Click("LineRoleDataListUI/'guarded your door'");
        Click("Chat[0]");
        See("LineOptionPanel/Reply", 30);
    }

    [Fact]
    public void ANewPlayerHasTheTeaForTheFirstChatWhoseSkipShowsOnlyWhileTheHeroTypes()
    {
        StartInLobby(EAccountState.PastPrologue);
        Assert.Equal(10, Energy);
        Click("Messenger");
        Click("LineRoleDataListUI/'guarded your door'");
        Click("Chat[0]");
        Click("SkipWait");
        See("LineOptionPanel/Reply", 30);
        Assert.False(IsShown("SkipWait"));

        Click("Reply[1]");
        See("LinePicture", 30);
        // The reply costs one, so 10 becomes 9, and as there was enough, the box for buying more
        // stays away.
        Assert.Equal((9L, false), (Energy, IsShown("SimpleStoreCheckBox")));
    }

    // Recording the last line merges the chat and tells no screen: the open list keeps its count until it is drawn anew.
    [Fact]
    public void AChatThatEndsIsCountedAsDoneWhenTheMessengerIsDrawnAnew()
    {
        StartInLobby(EAccountState.PastPrologue);
        Click("Messenger");
        See("LineRoleDataListUI/'Chats waiting: 3'");
        Click("LineRoleDataListUI/'any water today'");
        Click("Chat[0]");
        // Waits until the server has the last line. Without this the unchanged count of 3 below
        // would prove nothing, since the chat might still be running.
        WaitUntil(
            () => Server.Account.LineRoleDataContainer.GetLineDramaByStaticID("H012_1").LastLineDialogID == "H012_1_3",
            30
        );
        Settle();
        See("LineRoleDataListUI/'Chats waiting: 3'");

        Click("LinePanel/Close");
        Click("Messenger");
        See("LineRoleDataListUI/'Chats waiting: 2'");
    }

    [Fact]
    public void ALockedChatFloatsWhatItWaitsForAndOpensNothing()
    {
        StartInLobby(EAccountState.MidGame);
        Click("Messenger");
        Click("LineRoleDataListUI/'guarded your door'");
        Click("Chat[1]");
        See("FloatingUpMessage/'Finish the earlier chat first'");
        Assert.False(IsShown("ButtomPopupMessage") || IsShown("LineDialogListUI"));
    }

    // Confirming applies the order to the list behind and leaves the panel open; a second tap on an order turns it.
    [Fact]
    public void TheSortPanelsConfirmOrdersTheContactsAndLeavesThePanelOpen()
    {
        StartInLobby(EAccountState.MidGame);
        Click("Messenger");
        var contacts = GameControl.Account.LineRoleDataContainer.GetHasDramaRoleData();
        // With a single contact both orders would look the same and the checks below could not
        // fail.
        Assert.True(contacts.Count > 1);
        // A local function, so the list is read again after each confirmation. Take limits the
        // comparison to as many rows as there are contacts with a chat.
        List<string> Listed() =>
            [.. Find<LineRoleDataListUI>().LineRoleDatas.Take(contacts.Count).Select(contact => contact.RoleStaticID)];
        // The expected order goes by record ID, compared ordinally so that the machine's culture
        // has no say. Newest first is this order reversed.
        List<string> ByID() =>
            [
                .. contacts
                    .OrderBy(contact => contact.Info._id, StringComparer.Ordinal)
                    .Select(contact => contact.RoleStaticID),
            ];

        Click("LineRoleFilterButton");
        Click("LineRoleFilterPanel/ByNewset");
        Click("LineRoleFilterPanel/'Confirm'");
        Assert.True(IsShown("LineRoleFilterPanel"));
        Assert.Equal(Enumerable.Reverse(ByID()), Listed());

        Click("LineRoleFilterPanel/ByNewset");
        Click("LineRoleFilterPanel/'Confirm'");
        Assert.Equal(ByID(), Listed());
        Assert.Equal("Newest", Text("LineRoleFilterButton"));
    }

    [Fact]
    public void EnergyBuysAReplyAndAPictureWhoseSceneUnlocksACollectionEntry()
    {
        // The three units are used up exactly: the reply takes one, leaving 2, and the rest is
        // gone when the chat has finished.
        OpenWatch(3);
        Click("Reply[1]");
        See("LinePicture", 30);
        Assert.Equal(2, Energy);
        // Read before the picture is tapped, because the reward of 20 is already booked when the
        // scene's dialog is shown.
        var starglass = Server.Account.ItemContainer.GetItemCount("2");
        Click("LinePicture");
        // The chat that the picture finishes pays its reward without a box of its own.
        See("DialogPanel/'The lamps on the stair'", 30);
        Assert.False(IsShown("DropResultMessagePanel"));
        Assert.Equal(starglass + 20, Server.Account.ItemContainer.GetItemCount("2"));
        Click("DialogPanel/Skip");
        Click("MessageBox/OK");
        WaitUntil(() => Watch.LastLineDialogID == "H076_1_8", 30);
        Assert.Equal((0L, true), (Energy, Watch.IsFinish));
        Assert.Equal(["H076_1_3", "H076_1_6"], Watch.UnLockDialogIDs);

        Click("Collection");
        Click("LineCollectionRoleListUI/'On duty'");
        Assert.False(IsShown("Entry[0]/Lock"));
        Click("Entry[0]");
        See("CollectionPanel/Plume", 30);
    }

    [Fact]
    public void AReplyWithoutEnergySendsNothingAndARefusedOneCanBeChosenAgain()
    {
        OpenWatch(0);
        Click("Reply[0]");
        See("SimpleStoreCheckBox");
        // Without energy the tap opens the box for buying some, and the choice never leaves the
        // client.
        Assert.Empty(Server.Requests(Chose));
        Click("SimpleStoreCheckBox/Buy");
        Click("Confirm");
        // Waits for the server to book the purchase; until then the next reply could still find no
        // energy.
        WaitUntil(() => Energy > 0);
        if (IsShown("DropResultMessagePanel/Close"))
            Click("DropResultMessagePanel/Close");
        Click("SimpleStoreCheckBox/Cancel");
        // The tap that lacked energy must not have used up the reply, so its button still works
        // after the box is cancelled.
        Assert.True(Find<LineOptionUI>("Reply[0]").Get<Button>()!.Interactable);

        ExpectError(Refusal.ServerError);
        using (Server.Refuse(Chose))
        {
            Click("Reply[0]");
            Click("MessageBox/OK");
        }
        // After the refusal the reply that was not tapped is disabled, and the server has recorded
        // no unlock for the chat.
        Assert.False(Find<LineOptionUI>("Reply[1]").Get<Button>()!.Interactable);
        Assert.Empty(Watch.UnLockDialogIDs);
    }

    [Fact]
    public void AReopenedChatReplaysTheReplyThatThePlayerChose()
    {
        OpenWatch(1);
        Click("Reply[1]");
        See("LinePicture", 30);
        Click("Chat[1]");
        Click("Chat[0]");
        See("LineDialogListUI/'broom cupboard'", 30);
        See("LinePicture", 30);
        Assert.False(IsShown("LineDialogListUI/'Thank you, Ashveil'"));
        Assert.False(IsShown("Reply"));
        // The only choice sent is the first one. The replay takes the reply from the record, so it
        // neither asks again nor sends a second request.
        Assert.Single(Server.Requests(Chose));
    }

    // The follow flag turns at once; the mark takes the colour of what the server answers, and a refusal adds nothing.
    [Fact]
    public void AFollowTurnsAtOnceAndItsMarkShowsOnlyWhatTheServerAnswers()
    {
        StartInLobby(EAccountState.MidGame);
        Click("Messenger");
        Click("Collection");
        Click("LineCollectionRoleListUI/'On duty'");
        // Takes the last image below the button as the mark. An image added after it in the
        // template would be picked here instead.
        var mark = Find("LineCollectionInfoPanel/Follow").GetAllInChildren<Image>()[^1];
        var held = GameControl.Account.LineRoleDataContainer.GetDataByRoleStaticID("H076")!;
        // Given a route, Hold keeps back the server's answer until the block ends; the private
        // Hold below drags a finger instead. Within the block the client's flag is already set
        // while the mark is still white.
        using (Hold(LineRoleInfoRoutes.UpdateFocus))
        {
            Click("Follow");
            Assert.Equal((true, Color.White), (held.Info.IsFocus, mark.Color));
        }
        WaitUntil(() => mark.Color == LineCollectionInfoPanel.FocusColor);
        Assert.True(Server.Account.LineRoleDataContainer.GetDataByRoleStaticID("H076")!.Info.IsFocus);

        ExpectError(Refusal.ServerError);
        using (Server.Refuse(LineRoleInfoRoutes.UpdateFocus))
        {
            Click("Follow");
            // Two in all: the follow that was accepted and the one now refused. The pass after it
            // gives a late message time to show up before its absence is checked.
            WaitForServer(() => Server.Requests(LineRoleInfoRoutes.UpdateFocus).Count == 2);
            Pass(0.5);
        }
        Assert.False(IsShown("MessageBox") || IsShown("ButtomPopupMessage"));
        Assert.Equal(LineCollectionInfoPanel.FocusColor, mark.Color);
        // The client's flag has turned back to false while the server still holds true, and the
        // mark keeps to the server's last answer.
        Assert.False(GameControl.Account.LineRoleDataContainer.GetDataByRoleStaticID("H076")!.Info.IsFocus);
        Assert.True(Server.Account.LineRoleDataContainer.GetDataByRoleStaticID("H076")!.Info.IsFocus);
    }

    // Each entry opened is marked seen first, so the Warden's new count and the tab's drop with it.
    [Fact]
    public void AnEntryOpenedIsSeenBeforeTheMarksOfItsWardenAndTabAreDrawnAgain()
    {
        StartInLobby(EAccountState.MidGame, FinishWatch);
        Click("Messenger");
        Click("Collection");
        Click("LineCollectionRoleListUI/'On duty'");
        // Finds the Warden's row by its text and reads it again at each call. The slices take its
        // end: the last five characters are "0/5 2" while two entries are new, and the last three
        // are "0/5" once the new count is gone.
        string Ashveil() => Texts("LineCollectionRoleListUI/Met").Single(text => text.Contains("On duty."));
        Assert.Equal(("Collection 2", "0/5 2"), (Text("LinePanel/Collection"), Ashveil()[^5..]));
        // The list fixes the indices before the first entry is opened. Left lazy, the query would
        // ask the screen again during the loop.
        var unlocked = Enumerable.Range(0, Count("Entry")).Where(entry => !IsShown($"Entry[{entry}]/Lock")).ToList();
        Assert.Equal(2, unlocked.Count);
        foreach (var entry in unlocked)
        {
            Click($"Entry[{entry}]");
            See("CollectionPanel", 30);
            Click("Back");
        }
        // Both entries were opened, which removes the Warden's count of 2 altogether, while the
        // number on the tab falls only by one.
        Assert.Equal(("Collection 1", "0/5"), (Text("LinePanel/Collection"), Ashveil()[^3..]));
    }

    // Leaving a Warden marks its unlocked entries seen, also when the Warden chosen next is the same one.
    [Fact]
    public void ChoosingTheSameWardenAgainMarksItsEntriesSeen()
    {
        StartInLobby(EAccountState.MidGame, FinishWatch);
        Click("Messenger");
        Click("Collection");
        Click("LineCollectionRoleListUI/'On duty'");
        Assert.Equal(2, Count("Entry/NewTip"));
        Click("LineCollectionRoleListUI/'On duty'");
        Assert.Equal(("Collection 1", 0), (Text("LinePanel/Collection"), Count("Entry/NewTip")));
    }

    [Fact]
    public void ADragPullsTheTouchScenesPlumeLeansItsWardenAndRaisesItsBlade()
    {
        StartInLobby(EAccountState.MidGame, FinishWatch);
        Click("Messenger");
        Click("Collection");
        Click("LineCollectionRoleListUI/'On duty'");
        Click("Entry[0]");
        See("CollectionPanel/Plume", 30);

        var plume = Find<BoneHandle>("CollectionPanel/PlumeHandle");
        // The resting place is noted before the drag, as the plume has to be more than 50 to the
        // right of it afterwards.
        var rest = plume.SceneObject.Position;
        Hold("CollectionPanel/Plume", 120, 0);
        Assert.True(plume.Weight > 0.5f);
        Assert.True(plume.SceneObject.Position.X > rest.X + 50);
        // Lets go where the pointer already is, so the release adds no movement. The second that
        // follows gives the weight time to fall to exactly 0.
        Input.FeedPointerUp(Input.PointerPosition);
        Pass(1);
        Assert.Equal(0, plume.Weight);

        var figure = Find<Animator>("CollectionPanel/Figure/Body");
        var lean = figure.LayerIndex("InactMix_X");
        Hold("CollectionPanel/Lean", 300, 0);
        Assert.True(figure.GetLayerWeight(lean) > 0.4f);
        // The drag to the right must both blend the layer in and bring its clip beyond 0.6 of its
        // length.
        Assert.True(figure.Current(lean).NormalizedTime > 0.6f);
        Input.FeedPointerUp(Input.PointerPosition);
        Pass(1);
        Assert.Equal(0, figure.GetLayerWeight(lean));

        // A finger drawn up the blade raises it as far as the finger has come, and letting go fades the salute out.
        var salute = figure.LayerIndex("inact");
        Hold("CollectionPanel/Blade", 0, 200);
        Assert.True(figure.GetLayerWeight(salute) > 0.5f);
        Assert.Equal("Raise", figure.Current(salute).Name);
        // The upper bound counts as much as the lower: a clip that simply played on would run past
        // 0.95 instead of staying where the finger left it.
        Assert.InRange(figure.Current(salute).NormalizedTime, 0.6f, 0.95f);
        Input.FeedPointerUp(Input.PointerPosition);
        Pass(1);
        Assert.Equal(0, figure.GetLayerWeight(salute));

        // A tap on the face is a tap, where a drag that ends there is not.
        Drag("CollectionPanel/Lean", "CollectionPanel/Face");
        Assert.NotEqual("Touch", figure.Latest().Name);
        Click("CollectionPanel/Face");
        Assert.Equal("Touch", figure.Latest().Name);
    }

    [Fact]
    public void AVoiceButtonWaitsForItsVoiceToEndAndThenPlaysTheNext()
    {
        StartInLobby(EAccountState.MidGame);
        Click("Messenger");
        Click("Collection");
        Click("LineCollectionRoleListUI/'On duty'");
        Click("CollectSoundButton");
        var panel = Find<CollectSoundPanel>();
        Click("Voice[0]");
        WaitUntil(() => panel.NowSoundControl is not null);
        var first = panel.NowSoundControl!;
        Click("Voice[0]");
        // The same object as before shows that a tap during the voice neither restarts it nor
        // starts another.
        Assert.Same(first, panel.NowSoundControl);

        // With no sound device the voice still ends on time, and its object puts itself away.
        WaitUntil(() => !first.SceneObject.IsActive, 10);
        Click("Voice[0]");
        // Asks only for an active voice, not for a different object, so the test also holds if the
        // first one is used again.
        WaitUntil(() => panel.NowSoundControl is { SceneObject.IsActive: true });
    }

    /// <summary>Drags from the middle of an object and keeps the finger down.</summary>
    private void Hold(string inPath, float inX, float inY)
    {
        var from = Find(inPath).ScreenRect.Center;
        Input.FeedPointerDown(from);
        // Moves in ten steps with a pass after each, so the controls see a drag and not one jump.
        // At a scale of 1, an inX of 120 gives 12, 24 and so on up to 120.
        for (var step = 1; step <= 10; step++)
        {
            Input.FeedPointerMove(from + new Vector2(inX, inY) * Screen.Scale * step / 10);
            Pass();
        }
        // Gives the layers and handles time to blend in before the caller reads their weights.
        Pass(0.5);
    }
}
