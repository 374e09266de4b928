namespace Vandrel.Manager;

/// <summary>A variable of the developer console. Every run has its own value, which starts at the default.</summary>
public sealed class DevVariable<T>(string label, T defaultValue)
{
    public string Label => label;

    public T Value { get => Cell.Value; set => Cell.Value = value; }

    public Cell<T> Cell
    {
        get
        {
            var cells = App.Current.State<Dictionary<DevVariable<T>, Cell<T>>>();
            if (!cells.TryGetValue(this, out var cell)) cells[this] = cell = new Cell<T>(defaultValue);
            return cell;
        }
    }
}
