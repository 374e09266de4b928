/*
 * Draws one mission as a row with a picture, a title, a bar and a box that holds a percentage or a
 * tick. SetModel points the row at a mission and can be called again for another; changes in the
 * mission's quests then lead to ShowProgress, which repaints the row. Title, picture and bar
 * follow the first quest alone, whereas the green state needs all of the mission's quests
 * complete.
 */
namespace Vandrel.UI.Popup;

/// <summary>One level mission: blue while it runs, green once it is complete.</summary>
public sealed class Popup_LevelMissionCellView : Box
{
    static readonly (Color Title, Color Row, Color Box) running = (Color.Hex(0x0086D1), Color.Hex(0xC1E8FC), Color.Hex(0x58C2FE));
    static readonly (Color Title, Color Row, Color Box) done = (Color.Hex(0x008219), Color.Hex(0xA4F2B2), Color.Hex(0x09DD30));

    /// <summary>
    /// Holds one subscription at a time: assigning a new one disposes the last, so a reused row
    /// does not follow two missions.
    /// </summary>
    readonly SerialDisposable progress = new();
    readonly Image picture;
    readonly Box imgPercentBox;

    public Popup_LevelMissionCellView() : base(running.Row, 16)
    {
        progress.AddTo(this);
        this.Pad(12, 10).With(Row(gap: 14,
            new Box(Color.White, 14).Sized(78).With(picture = Icon(null, 64)),
            Column(gap: 8,
                txtTitle = Heading("", 21).Left(),
                slider = new QuestBar(running.Title)).Grows(),
            imgPercentBox = new Box(running.Box, 14) { Lip = 4 }.Sized(78).Pad(2, 0, 2, 4).With(
                txtPercent = Heading("", 22),
                stateSuccess = Icon("icon_check", 48))));
    }

    public Label txtTitle { get; }
    public Label txtPercent { get; }
    public QuestBar slider { get; }
    public Image stateSuccess { get; }

    /// <summary>Follows a mission. Without one the row is hidden.</summary>
    public void SetModel(MissionBaseModel? model)
    {
        // Dropped before the early return, or a hidden row would go on following its former
        // mission.
        progress.Disposable = null;
        // A null model makes the comparison false, just as an empty quest list does, so the first
        // quest is read only where there is one.
        Active = model?.listQuestModel.Count > 0;
        if (!Active) return;
        var quest = model!.listQuestModel[0];
        (txtTitle.Words, picture.Sprite) = (quest.GetDescription(null), QuestPictures.Of(quest));
        progress.Disposable = model.listQuestModel.Select(each => each.ObsChanged).Merge()
            .Subscribe(_ => ShowProgress(quest, model.IsSuccess()));
    }

    void ShowProgress(QuestModel quest, bool isComplete)
    {
        slider.Show(quest);
        // Rounded to whole percent: a fraction of 0.996 reads 100%, though the tick still waits
        // for isComplete.
        txtPercent.Text = FormattableString.Invariant($"{100 * slider.Fraction:F0}%");
        (stateSuccess.Active, txtPercent.Active) = (isComplete, !isComplete);
        (txtTitle.Color, Color, imgPercentBox.Color) = isComplete ? done : running;
        slider.FillColor = isComplete ? Palette.Leaf : Palette.Blue;
    }
}
