/*
 * Lays out the reload question above its two answers, the left keeping the built-in tables and the
 * right reloading them; Build must assign both buttons before Awake binds them.
 */
namespace Vandrel.UI.Popup;

public sealed partial class Popup_DB_Update
{
    public Button btnLeft { get; private set; }
    public Button btnRight { get; private set; }

    protected override Widget Build() => Frame(Terms.ReloadTitle, 700,
        Column(gap: 24,
            Row(gap: 24,
                Well(Icon("icon_workshop", 88)).Sized(120),
                Body(Terms.ReloadQuestion).Left().Grows()),
            Row(gap: 24,
                btnLeft = TextButton(Terms.KeepBuiltIn, Palette.Blue).Large(),
                btnRight = TextButton(Terms.Reload, Palette.Green).Large())));
}
