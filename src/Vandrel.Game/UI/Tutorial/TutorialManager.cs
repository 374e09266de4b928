/*
 * Scripts the first delivery as a list of steps, with an index for the one now due. UITutorial
 * binds to the index, shows what GetData returns and runs the step's action when the pointer is
 * clicked. After a short pause it calls SetNext, which raises the index and so brings up the next
 * step.
 */
using Vandrel.UI.CellView;

namespace Vandrel.Manager;

/// <summary>The steps of the first delivery. The step reached is not saved: an unfinished tutorial starts over.</summary>
public sealed class TutorialManager : Singleton<TutorialManager>
{
    public const string StartCity = "MONTPELIER", Destination = "NEW YORK";

    /// <summary>Puts the destination beside the job board's panels.</summary>
    static readonly Vector3 DestinationOffset = new(170, 0, 0);

    public readonly IReadOnlyList<TutorialData> datas =
    [
        ClickCity(Terms.TutorialClickCity, eCusor.LEFT_TOP, StartCity),
        new(Terms.TutorialOpenJobs, eCusor.LEFT_TOP, eMessage.BOTTOM,
            () => UICityMenu.Instance.btnJob, () => UICityMenu.Instance.btnJob.Click()),
        new(Terms.TutorialLoadCargo, eCusor.RIGHT_TOP, eMessage.BOTTOM, () => FirstJob?.icon, LoadFirstJob),
        ClickCity(Terms.TutorialChooseDestination, eCusor.LEFT_BOTTOM, Destination),
        new(Terms.TutorialDepart, eCusor.LEFT_BOTTOM, eMessage.TOP,
            () => JobView.Instance.txtTruckTime, () => JobView.Instance.btnDepart.Click()),
        new(0, eCusor.LEFT_TOP, eMessage.NONE, () => UIMain.Instance.buttonBack, () => UIMain.Instance.buttonBack.Click()),
        new(Terms.TutorialDone, eCusor.NONE, eMessage.BOTTOM),
    ];

    public readonly Cell<int> tutorialIndex = new();

    public bool IsLastStep => tutorialIndex.Value == datas.Count - 1;

    static GameManager Game => GameManager.Instance;
    /// <summary>
    /// Null until the board has a cargo cell in its first row; the pointer stays hidden meanwhile.
    /// </summary>
    static CargoCellView? FirstJob => JobView.Instance.scrollerPlatform.CellAt(0) as CargoCellView;

    /// <summary>The current step; null once all are done.</summary>
    public TutorialData? GetData() => datas.ElementAtOrDefault(tutorialIndex.Value);

    /// <summary>
    /// Moves on by one step. From the last of the seven, index 6, it goes to 7: GetData then gives
    /// null, so no step is shown, and clearing hasTutorial hides the overlay.
    /// </summary>
    public void SetNext()
    {
        var hasTutorial = UserDataManager.Instance.data.hasTutorial;
        tutorialIndex.Value++;
        FBAnalytics.LogTutorialEvent(tutorialIndex.Value, hasTutorial.Value);
        if (tutorialIndex.Value >= datas.Count) hasTutorial.Value = false;
    }

    static TutorialData ClickCity(int textId, eCusor cusorPos, string city) =>
        new(textId, cusorPos, eMessage.BOTTOM, () => Game.FindStation(city)?.Node, () => Game.ClickStation(city));

    static void LoadFirstJob()
    {
        FirstJob!.btnClick.Click();
        // The next step points at the destination, so the camera must bring it into view, clear of
        // the panels.
        WorldMap.Instance.SetCamera(Game.FindStation(Destination)!.Position + DestinationOffset);
    }
}
