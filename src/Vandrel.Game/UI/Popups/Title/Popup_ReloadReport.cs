/*
 * Show stores the callback, fills the window from Datas and opens it; the Continue button then
 * runs the callback through Choose and hides the window.
 */
namespace Vandrel.UI.Popup;

/// <summary>Names the rule tables that could not be reloaded, and why.</summary>
public sealed class Popup_ReloadReport : TitleWindow<Popup_ReloadReport>
{
    readonly Label txtSummary = Body("", 19).Left();
    readonly ScrollList failures = new ScrollList(gap: 4).Set(list => list.MaxHeight = 150);
    Action? OnContinue;

    public void Show(Action onContinue)
    {
        OnContinue = onContinue;
        txtSummary.Words = Datas.HasReloadAddress ? Terms.ReloadFailed : Terms.ReloadHasNoAddress;
        // Without a reload address the summary alone gives the reason, so the list of failed
        // tables is hidden.
        failures.Active = Datas.HasReloadAddress;
        failures.SetSource<FailureRow, SheetFailure>(() => Datas.Failures, 44, (row, failure) => row.Text.Text = failure.ToString());
        Open();
        failures.Reload();
    }

    protected override Widget Build() => Frame(Terms.ReloadTitle, 860,
        Column(gap: 14,
            Row(gap: 16, Icon("icon_warning", 48), txtSummary.Grows()),
            failures,
            TextButton(Terms.Continue, Palette.Green).Large().OnTap(() => Choose(OnContinue))));

    sealed class FailureRow : ListCell
    {
        /// <summary>
        /// Text can be used here because property initialisers run before the constructor's body,
        /// although it is declared below.
        /// </summary>
        public FailureRow() => Add(Well(Text).Pad(14, 2).Margins(right: 10));

        public Label Text { get; } = Body("", 15).Left();
    }
}
