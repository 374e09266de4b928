namespace Vandrel.UI.Popup;

/// <summary>
/// Tells the player what became of the file that holds the progress, and where it is. It stays out of the stack of screens
/// and lies over them all, since it may come at any moment, and whatever is under it is not what it speaks of.
/// </summary>
public abstract class SaveNotice<T> : View<T> where T : SaveNotice<T>, new()
{
    WindowFrame frame = null!;
    Image imgOutcome = null!;
    Label txtStory = null!, txtWhere = null!, txtFile = null!, txtFolder = null!;
    Box place = null!;
    IDisposable? following;

    public PushButton btnOk { get; private set; } = null!;

    protected override Widget Build() => new Box(Color.Black.WithAlpha(0.7f)).With(frame = new WindowFrame("", 780, null,
        Column(gap: 16,
            Row(gap: 24,
                Well(imgOutcome = Icon(null, 88)).Sized(120),
                txtStory = Body("").Left().Grows()),
            txtWhere = Caption("", 16).Left(),
            place = Card(Row(gap: 14,
                Icon("icon_document", 48),
                Column(gap: 2, txtFile = Heading("", 18).Left(), txtFolder = Body("", 15).Left()).Grows())).Pad(16, 12, 16, 16),
            btnOk = TextButton(Terms.Ok, Palette.Green).Large())).Set(it => it.CloseX.Active = false));

    protected override void Awake()
    {
        btnOk.OnTap(() =>
        {
            following?.Dispose();
            Node.Active = false;
            Answered();
        });
        // The back key is for the notice, which lies over whatever it would reach otherwise.
        Root.OnBack = btnOk.Click;
    }

    /// <summary>What the player's OK settles, beyond closing the notice.</summary>
    protected virtual void Answered() { }

    /// <param name="file">
    /// Where the file is, asked again in every frame while the notice is up: a write may move it meanwhile. Null leaves out
    /// the file and what says where.
    /// </param>
    protected void Show(Words title, string icon, Words story, Words where, Func<string?> file)
    {
        (frame.TitleText.Words, imgOutcome.Sprite, txtStory.Words, txtWhere.Words) = (title, icon, story, where);
        following?.Dispose();
        following = Streams.Watch(file).Bind(Node, Name);
        Node.Active = true;
    }

    void Name(string? file)
    {
        txtWhere.Active = place.Active = file is not null;
        (txtFolder.Text, txtFile.Text) = (Path.GetDirectoryName(file) ?? "", Path.GetFileName(file) ?? "");
    }
}
