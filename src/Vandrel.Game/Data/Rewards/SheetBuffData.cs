/*
 * Keeps the boosters by id; the getters take slots 0 to 3 by position.
 */
namespace DatasTypes;

public sealed class SheetBuffData() : KeyedSheet<BuffData>(row => row.id, updated: new(2019, 8, 2, 1, 54, 29))
{
    public BuffData xp => this[0];
    public BuffData gold => this[1];
    public BuffData speed => this[2];
    public BuffData gas => this[3];
}
