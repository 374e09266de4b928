/*
 * Lays out the console's window: a title bar, then the action buttons beside the variables, with
 * the level's row above the grid of switches. It applies nothing itself. Buttons run the delegates
 * of DevConsoleActions.All, while the toggles and the level's row work on the cells of
 * DevConsoleVariables, whose listeners elsewhere act on a change.
 */
using static Vandrel.Manager.DevConsoleVariables;

namespace Vandrel.Manager;

public sealed partial class DevConsole
{
    const float RowHeight = 46;

    /// <summary>
    /// The order here is the order on screen, and a variable left out gets no toggle. The level is
    /// an int, so LevelRow shows it instead.
    /// </summary>
    static readonly DevVariable<bool>[] switches =
    [
        isTruckSpeedHack, isDeliveryHack, isNewDailyMsiion, isLevelMission, isEventPack, isCargoSlotTime, isPlaneCash,
        isADBooster, isCraft, isADLoading, isDouble, isTutorialSkip, isTree,
    ];

    protected override Widget Build() =>
        Panel(Column(gap: 12,
            Row(gap: 12, Icon("icon_wrench", 36), Title("DEVELOPER CONSOLE", 22).Left().Grows(), CloseButton().OnTap(Close)),
            Row(gap: 24,
                Section("ACTIONS", Grid(columns: 2, gap: 6, [.. DevConsoleActions.All.Select(ActionButton)])).Wide(460),
                Section("VARIABLES", LevelRow(), Grid(columns: 2, gap: 6, [.. switches.Select(SwitchRow)])).Grows())))
        .Pad(20, 14, 20, 20).Wide(1100).At(Anchor.Top, y: 100);

    static Flow Section(string name, params ReadOnlySpan<Widget> rows) =>
        Column(gap: 6, [Caption(name).Colored(Palette.Frost).Left(), .. rows]);

    static PushButton ActionButton((string Label, Action Run) action) =>
        TextButton(action.Label, Palette.Blue).Small(RowHeight).At(Anchor.Fill).OnClick(action.Run);

    static Box SwitchRow(DevVariable<bool> variable) => VariableRow(variable.Label, new Toggle(variable.Cell));

    /// <summary>
    /// The label is bound to the cell, so it follows the level whoever sets it. StepLevel clamps
    /// the sum: "-10" at level 5 gives 1, not -5.
    /// </summary>
    static Box LevelRow() => VariableRow(userLv.Label,
        Step("-10", -10),
        Step("-1", -1),
        Title("", 20).Wide(56).Set(label => userLv.Cell.Bind(label, level => label.Text = $"{level}")),
        Step("+1", 1),
        Step("+10", 10));

    static PushButton Step(string caption, int by) =>
        TextButton(caption, Palette.Blue).Small(36).Wide(60).OnClick(() => StepLevel(by));

    static Box VariableRow(string name, params ReadOnlySpan<Widget> controls) =>
        new Box(Palette.Slate, 12).Pad(12, 0, 8, 0).Tall(RowHeight)
            .With(Row(gap: 6, [Title(name, 14).Left().Grows(), .. controls]));
}
