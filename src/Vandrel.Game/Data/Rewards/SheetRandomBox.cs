/*
 * Keeps the random boxes by id; random_box1 is row 0, so each getter's number is one ahead.
 */
namespace DatasTypes;

public sealed class SheetRandomBox() : KeyedSheet<RandomBox>(row => row.id, updated: new(2019, 8, 2, 1, 54, 37))
{
    public RandomBox random_box1 => this[0];
    public RandomBox random_box2 => this[1];
    public RandomBox random_box3 => this[2];
    public RandomBox random_box4 => this[3];
    public RandomBox random_box5 => this[4];
}
