using Vandrel.UI.Guide;

namespace Vandrel.UI.Popup;

/// <summary>The help book. It opens over whatever the player needs help with, at the page about it.</summary>
public sealed partial class Popup_GuideMain : Popup_Base<Popup_GuideMain>
{
    public static int PageCount => HelpTopics.All.Length;

    /// <summary>The open page, counted from 1.</summary>
    public Cell<int> index { get; } = new(0);

    public override void Show() => Show(HelpPage.First);

    /// <param name="idx">A page that the book does not have gives the nearest one.</param>
    public void Show(int idx)
    {
        base.Show();
        index.Value = Math.Clamp(idx, 1, PageCount);
        index.Subscribe(ShowPage).AddTo(WhileOpen);
    }

    protected override void Awake()
    {
        base.Awake();
        btnLeft.OnTap(() => index.Value--);
        btnRight.OnTap(() => index.Value++);
        foreach (var (place, marker) in trsPages.Index()) marker.OnTap(() => index.Value = place + 1);
    }

    void ShowPage(int page)
    {
        var topic = HelpTopics.All[page - 1];
        (txtTitle.Words, txtPage.Text) = (topic.Title, $"{page} / {PageCount}");
        (btnLeft.Active, btnRight.Active) = (page > 1, page < PageCount);
        foreach (var (place, marker) in trsPages.Index())
            marker.Face.BorderColor = place + 1 == page ? Palette.Orange : Color.Clear;
        trsContents.DestroyChildren();
        trsContents.With([.. topic.Draw()]);
    }
}
