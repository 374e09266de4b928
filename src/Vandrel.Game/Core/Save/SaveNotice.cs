namespace Vandrel.UI.Popup;

/// <summary>
/// Tells the player what became of the file that holds the progress, and where it is. It stays out of the stack of screens
/// and lies over them all, since it may come at any moment, and whatever is under it is not what it speaks of.
/// </summary>
public abstract class SaveNotice<T> : View<T> where T : SaveNotice<T>, new()
{
    WindowFrame frame = null!;
    Image imgOutcome = null!;
    Label txtStory = null!, txtWhere = null!, txtFile = null!, txtAlso = null!, txtFolder = null!;
    Box place = null!;
    IDisposable? following;

    public PushButton btnOk { get; private set; } = null!;

    /// <summary>The answer that a notice may offer beside OK.</summary>
    public PushButton btnOther { get; private set; } = null!;

    protected override Widget Build() => new Box(Color.Black.WithAlpha(0.7f)).With(frame = new WindowFrame("", 780, null,
        Column(gap: 16,
            Row(gap: 24,
                Well(imgOutcome = Icon(null, 88)).Sized(120),
                txtStory = Body("").Left().Grows()),
            txtWhere = Caption("", 16).Left(),
            place = Card(Row(gap: 14,
                Icon("icon_document", 48),
                Column(gap: 2,
                    txtFile = Heading("", 18).Left(),
                    txtAlso = Heading("", 18).Left(),
                    txtFolder = Body("", 15).Left()).Grows())).Pad(16, 12, 16, 16),
            Row(gap: 24,
                btnOther = TextButton(default, Palette.Red).Large(),
                btnOk = TextButton(Terms.Ok, Palette.Green).Large()))).Set(it => it.CloseX.Active = false));

    protected override void Awake()
    {
        btnOk.OnTap(() => Answer(Answered));
        btnOther.OnTap(() => Answer(AnsweredOther));
        // The back key is for the notice, which lies over whatever it would reach otherwise; it answers as OK does.
        Root.OnBack = btnOk.Click;
    }

    /// <summary>What the player's OK settles, beyond closing the notice.</summary>
    protected virtual void Answered() { }

    /// <summary>What the other answer settles, where the notice offers one.</summary>
    protected virtual void AnsweredOther() { }

    /// <param name="file">
    /// Where the file is, asked again in every frame while the notice is up: a write may move it meanwhile. Null leaves out
    /// the file and what says where.
    /// </param>
    /// <param name="ok">The caption of OK, when it does more than close the notice.</param>
    /// <param name="other">The caption of the other answer; none offers only OK.</param>
    /// <param name="also">A second file, named beneath the first, in the same folder.</param>
    protected void Show(Words title, string icon, Words story, Words where, Func<string?> file, Words ok = default,
        Words other = default, string? also = null)
    {
        (txtAlso.Text, txtAlso.Active) = (Path.GetFileName(also) ?? "", also is not null);
        (frame.TitleText.Words, imgOutcome.Sprite, txtStory.Words, txtWhere.Words) = (title, icon, story, where);
        btnOk.Label.Words = ok == default ? Terms.Ok : ok;
        (btnOther.Label.Words, btnOther.Label.Active, btnOther.Active) = (other, true, other != default);
        following?.Dispose();
        following = Streams.Watch(file).Bind(Node, Name);
        Node.Active = true;
    }

    protected void Hide()
    {
        following?.Dispose();
        Node.Active = false;
    }

    void Answer(Action settle)
    {
        Hide();
        settle();
    }

    void Name(string? file)
    {
        txtWhere.Active = place.Active = file is not null;
        (txtFolder.Text, txtFile.Text) = (Path.GetDirectoryName(file) ?? "", Path.GetFileName(file) ?? "");
    }
}
