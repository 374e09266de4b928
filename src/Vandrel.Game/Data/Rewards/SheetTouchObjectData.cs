/*
 * Keeps the tappable bonuses by their text index; getters go by position.
 */
namespace DatasTypes;

public sealed class SheetTouchObjectData() : KeyedSheet<TouchObjectData>(row => row.index, updated: new(2019, 8, 2, 1, 54, 40))
{
    public TouchObjectData plane => this[0];
    public TouchObjectData buoy => this[1];
}
