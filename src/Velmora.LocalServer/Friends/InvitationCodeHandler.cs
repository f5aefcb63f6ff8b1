using Velmora.LocalServer.Mail;

namespace Velmora.LocalServer.Friends;

/// <summary>The player's invitation code, and the code of a friend that the player has entered.</summary>
public sealed partial class InvitationCodeHandler : RouteHandler
{
    /// <summary>The kind of mail that brings the reward for entering a friend's code.</summary>
    public const string InputRewardMailID = "InvitationCode";

    private InvitationCodeData State =>
        field ??= Database.Find<InvitationCodeData>(Account.ID) ?? new() { _id = Account.ID };

    /// <summary>Brings the rewards that friends' purchases have earned, so that the month's count is up to date.</summary>
    public InvitationCodeResult Query()
    {
        this.CollectInvitationRewards();
        var result = Reply();
        result.HasMail = Account.MailContainer.Mails.Exists(mail => mail.CanReceive);
        return result;
    }

    /// <summary>Pays by mail the first time that a code is entered; a code entered again after a reset pays nothing.</summary>
    public InvitationCodeResult SetInputCode(InvitationCodeRequest inRequest)
    {
        Require(!State.IsFinishInput, "InvitationCodeEntered");
        var code = inRequest.InputCode.Trim().ToUpperInvariant();
        Require(code != InvitationCodes.CodeOf(Account.Info.CUID), "InvitationCodeIsOwn");
        var owner = InvitationCodes.CUIDOf(code);
        Require(owner is { } cuid && Database.CardOf(cuid) is not null, "InvitationCodeUnknown");
        State.InputCode = code;
        var result = Reply();
        if (!State.IsRevertInputCode)
        {
            this.SendMail(InputRewardMailID);
            result.HasMail = true;
        }
        Database.Put(Account.ID, State);
        return result;
    }

    /// <summary>Once in a calendar month.</summary>
    public InvitationCodeResult ResetInputCode()
    {
        Require(State.IsFinishInput, "InvitationCodeNotEntered");
        Require(State.CanResetInput, "InvitationCodeNotResettable");
        (State.InputCode, State.IsRevertInputCode, State.LastResetTime) = ("", true, TimeHelper.NowTime);
        Database.Put(Account.ID, State);
        return Reply();
    }

    private InvitationCodeResult Reply()
    {
        State.MyCode = InvitationCodes.CodeOf(Account.Info.CUID);
        return Answer(new InvitationCodeResult { InvitationCodeData = State });
    }
}
