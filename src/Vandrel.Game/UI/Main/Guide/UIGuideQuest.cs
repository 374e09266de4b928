namespace Vandrel.UI;

/// <summary>The guide on the map: she introduces each quest, and a line of the display follows it to its reward.</summary>
public sealed partial class UIGuideQuest : View<UIGuideQuest>
{
    const float SecondsPerLetter = 0.01f, EntranceSeconds = 0.35f;
    const float QuestLineWidth = 400, CollectLineWidth = 456;

    string speech = "";
    Tween? typing;

    static GuideQuestManager Guide => GuideQuestManager.Instance;

    public void Init()
    {
        var model = Guide.model;
        btnBlackPanel.OnClick(ReadOn);
        goCharacter.OnBack = SendAway;
        btnHint.OnClick(ShowHint);
        btnCollect.OnClick(Collect);
        model.isSuccess.Bind(this, ShowSuccess);
        model.questModel.WhereNotNull().Do(_ => ShowReward(Guide.GetData())).Select(quest => quest.ObsChanged).Switch()
            .Bind(this, ShowProgress);
        model.hasMission.Or(model.isCharacterText).Bind(this, Show);
        // She speaks once for each quest that asks her to, when she is first seen: a window that hides her for a while
        // does not make her start again. Seen means at the end of a frame, since the display is up for a moment while the
        // game is built, before it waits for the loading bar.
        model.hasMission.CombineLatest(model.isCharacterText, (hasMission, speaks) => hasMission && speaks)
            .Select(speaks => speaks ? goCharacter.Shown.OncePerFrame().Where(shown => shown).Take(1) : Observable.Empty<bool>())
            .Switch().Bind(this, Introduce);
        Node.Active = true;
    }

    /// <summary>Shows the speech or the quest line, whichever is due, but only over the plain map.</summary>
    public void Show()
    {
        var game = GameManager.Instance;
        var isDue = Guide.model.hasMission.Value && UIMain.Instance.IsMain && game.CurrentState == game.worldMapState;
        var speaks = Guide.model.isCharacterText.Value;
        btnBlackPanel.Active = goCharacter.Active = isDue && speaks;
        goHint.Active = isDue && !speaks;
    }

    public void Close() => btnBlackPanel.Active = goCharacter.Active = goHint.Active = false;

    void Introduce()
    {
        var row = Guide.GetData();
        (speech, txtGoal.Words, txtCharacter.Text, prompt.Opacity) = (Utilities.GetStringByData(row.string1), row.string2, "", 0);
        character.Y = character.Height!.Value;
        character.MoveY(0, EntranceSeconds).Ease(Ease.OutCubic);
        bubble.ScaleFrom(0.6f, EntranceSeconds).Ease(Ease.OutBack);
        typing = Tween.Value(Root, 0, speech.Length, speech.Length * SecondsPerLetter, Type, "type").Ease(Ease.Linear);
    }

    void Type(float letters)
    {
        txtCharacter.Text = speech[..(int)letters];
        prompt.Opacity = letters < speech.Length ? 0 : 1;
    }

    /// <summary>The first click finishes the speech, the next sends the guide away.</summary>
    void ReadOn()
    {
        if (typing is { IsRunning: true })
        {
            typing.Kill();
            Type(speech.Length);
            return;
        }
        Guide.model.isCharacterText.Value = false;
        UserDataManager.Instance.SaveData();
        goHint.ScaleFrom(0.7f, EntranceSeconds).Ease(Ease.OutBack);
    }

    /// <summary>The back key sends the guide away at once, also in the middle of her speech.</summary>
    void SendAway()
    {
        typing?.Kill();
        ReadOn();
    }

    void ShowReward(GuideQuestData row)
    {
        var kind = row.reward_type.type;
        imgReward.Sprite = GameManager.GetRewardImage(kind, RewardModel.GetIndex(kind, row.reward_index));
        txtRewardCount.Active = kind is not (RewardData.eType.truck_id or RewardData.eType.random_box);
        txtRewardCount.Text = Utilities.GetThousandCommaText(row.reward_count);
        UserDataManager.Instance.SaveData();
    }

    void ShowProgress(QuestModel quest)
    {
        var (goal, max) = ((Words)Guide.GetData().string2, quest.max.Value);
        var count = Utilities.LongClamp(quest.count.Value, 0, max);
        txtQuest.Words = max >= 2 ? Words.Format("{0} ({1}/{2})", goal, count, max) : goal;
        (progress.MaxValue, progress.Value) = (max, count);
    }

    void ShowSuccess(bool isDone)
    {
        btnCollect.Active = txtComplete.Active = isDone;
        btnHint.Active = progressRow.Active = !isDone;
        goHint.Width = isDone ? CollectLineWidth : QuestLineWidth;
    }

    static void ShowHint()
    {
        Popup_GuideMain.Instance.Show(Guide.GetData().guide_id);
        FBAnalytics.LogHintClickEvent(Guide.GetData().qid.id);
    }

    static void Collect()
    {
        if (Guide.GetReward() is { } reward) Popup_Reward.Instance.Show(reward, onGrant: NextStep);
    }

    // The step moves on together with the payment, or closing the game on the reward window would pay it again.
    static void NextStep()
    {
        Guide.SetNext();
        FBAnalytics.LogGuideQuestEvent(UserDataManager.Instance.data.lv.Value, Guide.model.index.Value);
    }
}
