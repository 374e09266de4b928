namespace Vandrel.Tests;

// The settings window and the developer console.
public sealed partial class TestGame
{
    public TestGame OpenSettings()
    {
        Tap(UIMain.Instance.buttonOption);
        return this;
    }

    /// <summary>Clicks the switch that stands beside a label.</summary>
    public TestGame Flip(Words name)
    {
        var label = Shown<Label>().Last(label => label.Text == name.ToString());
        Tap(label.Enclosing<Box>()!.Tree().OfType<Toggle>().First());
        return this;
    }

    /// <summary>From the settings window to the title scene's question.</summary>
    public TestGame WithdrawConsent()
    {
        Tap(Popup_Option.Instance.btnWithdraw);
        Tap(Terms.WithdrawConsentButton);
        WaitUntil(IsOpen<Popup_GDPR>);
        return this;
    }

    /// <summary>Opens the console, clicks an action or a switch by its label, and closes it again.</summary>
    public TestGame UseConsole(string label)
    {
        Press(Key.Console);
        if (DevConsoleActions.All.Any(action => action.Label == label)) Tap(label);
        else Flip(label);
        Press(Key.Console);
        return this;
    }
}
