namespace Vandrel.UI.Craft;

/// <summary>The workshop: crates to open, trucks to build from their pieces, and the factories that make parts.</summary>
public sealed partial class CraftView : View<CraftView>
{
    public enum Type { Crates, Pieces, Parts }

    const float Dimness = 0.7f, DimSeconds = 0.5f;

    /// <summary>Opens the workshop, or changes its tab when it is open.</summary>
    /// <param name="index">On the parts tab, the factory to bring to the middle.</param>
    public void Show(Type type, int index = 0)
    {
        if (!Node.Active) Appear();
        SetType(type, index);
        GameManager.Instance.fsm.PushState(GameManager.Instance.craftState);
        UIToastMassage.Existing?.Hide();
    }

    /// <summary>Opens on the first open factory that makes a kind of part, or else on the first that makes it.</summary>
    public void ShowFactoryOf(int partKind) => Show(Type.Parts, GameManager.Instance.cities
        .Where(city => city.IsMega() && city.partIndex == partKind)
        .OrderBy(city => city.model.state.Value == CityModel.State.Lock).ThenBy(city => city.productIndex)
        .Select(city => city.productIndex).FirstOrDefault());

    public void SetType(Type type, int index = 0)
    {
        tabBar.Select((int)type);
        CloseTabs();
        Tabs[(int)type].Show(index);
    }

    /// <summary>Hides the workshop and leaves the stack alone. Its state calls this on leaving.</summary>
    public void Close()
    {
        CloseTabs();
        Node.Active = false;
    }

    /// <summary>The button of a tab.</summary>
    public PushButton TabButton(Type type) => tabBar.Tabs[(int)type];

    CraftTab[] Tabs => [crateView, pieceView, partView];

    protected override void Awake()
    {
        var user = UserDataManager.Instance;
        BindTab(Type.Crates, notiCrate, user.crateNoti);
        BindTab(Type.Pieces, notiPiece, user.pieceNoti);
        BindTab(Type.Parts, notiPart, user.partsNoti);
    }

    void BindTab(Type type, Badge dot, IReadOnlyList<Cell<bool>> news)
    {
        TabButton(type).With(dot).OnTap(() => SetType(type));
        Observable.Merge(news).Bind(this, () => dot.Active = news.Any(flag => flag.Value));
    }

    void Appear()
    {
        Node.BringToFront();
        (Node.Active, blackPanel.Opacity) = (true, 0);
        blackPanel.FadeTo(Dimness, DimSeconds);
        bench.ScaleFrom(0.96f, 0.2f);
    }

    void CloseTabs()
    {
        foreach (var tab in Tabs) tab.Close();
    }
}
