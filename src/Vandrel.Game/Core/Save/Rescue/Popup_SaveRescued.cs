namespace Vandrel.UI.Popup;

/// <summary>
/// Tells the player that the save was damaged, what stands in for it or for the parts of it that were lost, and where it is
/// kept as it was. The tutorial of a new game may be starting underneath.
/// </summary>
public sealed class Popup_SaveRescued : SaveNotice<Popup_SaveRescued>
{
    protected override Widget Host => App.Current.Scenes.Active.Add(new Canvas(LoadingScene.CanvasOrder - 1));

    public static void ShowIfPending()
    {
        if (SaveRescue.Pending is { } report) Instance.Show(report);
    }

    protected override void Answered() => SaveRescue.Pending = null;

    void Show(RescueReport report)
    {
        var (title, story, icon, where) = report.Outcome switch
        {
            RescueOutcome.Restored => (Terms.SaveRestoredTitle, Terms.SaveRestoredText, "icon_shield", Terms.DamagedSaveKeptAt),
            RescueOutcome.Mended when report.CameBack.Count == 0 =>
                (Terms.SaveMendedTitle, Terms.SavePartlyLostText, "icon_warning", Terms.FilesAsOpenedKeptAt),
            RescueOutcome.Mended => (Terms.SaveMendedTitle, Terms.SaveMendedText, "icon_shield", Terms.FilesAsOpenedKeptAt),
            RescueOutcome.TutorialRestarted =>
                (Terms.TutorialRestartedTitle, Terms.TutorialRestartedText, "icon_warning", Terms.SaveAsItWasKeptAt),
            _ => (Terms.SaveLostTitle, Terms.SaveLostText, "icon_warning", Terms.DamagedSaveKeptAt),
        };
        var store = App.Current.Preferences;
        Show(title, icon, WithParts(story, report), where, () => store.PlaceOf(report.KeptAt), also: report.BackupKeptAt);
    }

    /// <summary>The story, and beneath it what came back from the backup and what could not.</summary>
    static Words WithParts(Words story, RescueReport report)
    {
        List<Words> lines = [story];
        if (report.CameBack.Count > 0) lines.Add(Words.Format(Terms.CameBackFromBackup, Listed(report.CameBack)));
        if (report.Lost.Count > 0) lines.Add(Words.Format(Terms.CouldNotComeBack, Listed(report.Lost)));
        return Listed(lines, "\n");
    }

    static Words Listed(IEnumerable<int> parts) => Listed([.. parts.Select(part => (Words)part)], ", ");

    static Words Listed(IReadOnlyList<Words> words, string between) =>
        Words.Format(string.Join(between, words.Select((_, i) => $"{{{i}}}")), [.. words.Cast<object?>()]);
}
