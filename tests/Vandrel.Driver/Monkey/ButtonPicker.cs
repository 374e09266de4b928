namespace Vandrel.Tests;

/// <summary>Chooses among the buttons within reach. A kind seldom clicked is likelier, which leads deep into the game.</summary>
sealed class ButtonPicker(TestGame game, Random random)
{
    readonly Dictionary<(string View, Type Part, int Path), int> clicks = [];
    readonly List<((string, Type, int) Kind, Button Button)> shown = [];

    public Button? Pick()
    {
        shown.Clear();
        foreach (var view in game.App.Ui.Canvases.SelectMany(canvas => canvas.Children))
            Gather(view, ($"{view}", typeof(Node), 0));

        // Sorting by these draws is choosing by weight, again and again, until a button is within reach.
        var kinds = shown.GroupBy(it => it.Kind, it => it.Button)
            .OrderBy(kind => -Math.Log(1 - random.NextDouble()) * (1 + clicks.GetValueOrDefault(kind.Key)));
        foreach (var kind in kinds)
        {
            if (kind.OrderBy(_ => random.Next()).FirstOrDefault(game.CanTap) is not { } button) continue;
            clicks[kind.Key] = clicks.GetValueOrDefault(kind.Key) + 1;
            return button;
        }
        return null;
    }

    /// <summary>Buttons are of one kind when they have the same place in the same sort of row, card or marker.</summary>
    void Gather(Node node, (string View, Type Part, int Path) kind)
    {
        if (!node.Active) return;
        if (node is ListCell or MapPin) kind = (kind.View, node.GetType(), 0);
        if (node is Button button) shown.Add((kind, button));
        for (var i = 0; i < node.Children.Count; i++) Gather(node.Children[i], kind with { Path = kind.Path * 31 + i + 1 });
    }
}
