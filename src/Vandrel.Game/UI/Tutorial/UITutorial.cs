namespace Vandrel.UI;

/// <summary>
/// The overlay that leads a new player through one delivery. Only its pointer takes clicks, and each step's action is
/// scripted, so the game under it is always where the next step expects it.
/// </summary>
public sealed partial class UITutorial : View<UITutorial>
{
    const float StepPause = 0.3f;
    const int BoosterMinutes = 30;

    /// <summary>The step that waits for its click; null in the pause after it.</summary>
    TutorialData? tutorialData;

    static TutorialManager Tutorial => TutorialManager.Instance;
    static UserDataManager User => UserDataManager.Instance;

    /// <summary>Sets up the starting company and shows the first step. Only for a game whose tutorial is due.</summary>
    public void Init()
    {
        TutorialWorld.FoundCompany();
        btnCusor.OnClick(PerformStep);
        btnSkip.OnTap(() => Popup_Tutorial_Skip.Instance.Show(null, Skip));
        btnContinue.OnClick(Continue);
        btnblackPanel.OnClick(Continue);
        Tutorial.tutorialIndex.Select(_ => Tutorial.GetData()).WhereNotNull().Bind(this, Show);
        Root.ShownWhile(User.data.hasTutorial);
    }

    protected override void LateUpdate()
    {
        // A window, such as the question whether to skip, must be answered first, and the overlay would cover it.
        overlay.Active = GameManager.Instance.CurrentState is WorldMapState or CityMenuState or JobState or HQState;
        btnSkip.Active = DevConsoleVariables.isTutorialSkip.Value && tutorialData?.funcEvent is not null;

        // Looked up afresh, since panels slide, rows are reused, the camera glides and the window may be resized.
        var target = tutorialData?.GetTarget();
        btnCusor.Active = target is { IsShown: true };
        if (btnCusor.Active) btnCusor.PointAt(target!, tutorialData!.cusorPos);
    }

    void Show(TutorialData step)
    {
        (tutorialData, btnContinue.Active) = (step, Tutorial.IsLastStep);
        ShowMessage(trsDescUp, txtDescUp, step, eMessage.TOP);
        ShowMessage(trsDescDown, txtDescDown, step, eMessage.BOTTOM);
    }

    static void ShowMessage(Widget box, Label words, TutorialData step, eMessage place)
    {
        box.Active = step.messagePos == place;
        if (!box.Active) return;
        words.Words = step.textId;
        words.Parent!.ScaleFrom(0.85f, 0.25f).Ease(Ease.OutBack);
    }

    void PerformStep()
    {
        var step = tutorialData!;
        (tutorialData, btnCusor.Active, btnSkip.Active) = (null, false, false);
        step.InvokeEvent();
        Node.After(StepPause, Tutorial.SetNext);
    }

    static void Continue()
    {
        if (!Tutorial.IsLastStep) return;
        Tutorial.SetNext();
        SetLast();
    }

    static void Skip()
    {
        FBAnalytics.LogTutorialSkipEvent(Tutorial.tutorialIndex.Value);
        User.data.hasTutorial.Value = false;
        SetLast();
    }

    /// <summary>Pays in the frame that ends the tutorial, so that no save holds the one without the other.</summary>
    static void SetLast()
    {
        TutorialWorld.FillBoards();
        var cashAndGold = Datas.baseData[0].tutorial_end_cg;
        List<RewardModel> rewards =
        [
            .. UIRewardManager.MakeRewardList(gold: cashAndGold[1], cash: cashAndGold[0], exp: 0),
            UIRewardManager.MakeRewardBooster(Datas.buffData.speed, BoosterMinutes),
        ];
        Popup_Reward.Instance.Show(rewards, onClaim: () =>
        {
            AudioManager.Instance.PlaySound(Sfx.ShopBoosterGet);
            User.SaveData();
        });
    }
}
