using System.Security.Cryptography;
using System.Text;

namespace Velmora.LocalServer.Adventure;

/// <summary>
/// The answers to an account's last few paid battle reports. A report sent again, as the game does when an answer was
/// lost on the way, gets the first answer, so that a dropped connection loses no reward; any other report of the same
/// battle is refused as reported.
/// </summary>
public sealed class KeptReportAnswers
{
    /// <summary>Answers are kept for so many of the latest battles.</summary>
    public const int Kept = 4;

    public List<KeptReportAnswer> Answers = [];

    /// <summary>The first answer, when this report has been paid exactly as it is sent now.</summary>
    public static SceneRewardData? FirstAnswerTo(Ledger inLedger, SceneFinishInfo inReport)
    {
        if (!BattleSeeds.IsSpent(inLedger.Player, inReport.BattleSeed, inReport.BattleNumber))
            return null;
        var print = Fingerprint(inReport);
        return
            inLedger.Database.Find<KeptReportAnswers>(inLedger.Account.ID) is { } kept
            && kept.Answers.Find(answer => answer.Number == inReport.BattleNumber && answer.Report == print)
                is { } first
            ? first.Answer.ToRecord<SceneRewardData>()
            : null;
    }

    /// <summary>Keeps the answer to a report of a numbered battle, and returns it.</summary>
    public static SceneRewardData Keep(Ledger inLedger, SceneFinishInfo inReport, SceneRewardData inAnswer)
    {
        if (inReport.BattleSeed == 0)
            return inAnswer;
        var kept = inLedger.Database.Find<KeptReportAnswers>(inLedger.Account.ID) ?? new();
        kept.Answers.Add(
            new()
            {
                Number = inReport.BattleNumber,
                Report = Fingerprint(inReport),
                Answer = inAnswer.ToJson(),
            }
        );
        kept.Answers.RemoveRange(0, Math.Max(0, kept.Answers.Count - Kept));
        inLedger.Database.Put(inLedger.Account.ID, kept);
        return inAnswer;
    }

    private static string Fingerprint(SceneFinishInfo report) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(report.ToJsonText())));
}

public sealed class KeptReportAnswer
{
    public int Number;

    /// <summary>A digest of the report as it was sent.</summary>
    public string Report = "";

    public JObject Answer = [];
}
