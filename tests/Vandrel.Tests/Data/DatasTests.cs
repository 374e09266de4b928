/*
 * Guards the built-in rule tables against editing slips: row counts, cells that lose something
 * when read, named getters, keys, links between sheets and balance figures. The general checks
 * walk Datas.Sheets by reflection, so a sheet added there is covered by them without new code,
 * while the others name the tables they compare. The tests only read the shared tables.
 */
using System.Collections;

namespace Vandrel.Tests.Data;

public class DatasTests
{
    /// <summary>
    /// The counts stand in the order of Datas.Sheets, so adding, moving or resizing a sheet means
    /// changing this list too.
    /// </summary>
    [Fact]
    public void EverySheetIsBuiltWithAllItsRows() => Assert.Equal(
        [1, 11, 5, 31, 7, 15, 21, 9, 2, 1, 300, 50, 11, 15, 56, 9, 8, 300, 25, 4, 43, 10, 6, 212, 100, 5, 2, 24, 2],
        Datas.Sheets.Select(sheet => sheet.Length));

    // The cell rules forgive a typo: it becomes 0, null or no date. Writing each value back as text shows it up.
    [Fact]
    public void EveryBuiltInCellIsReadWithoutLossIntoTheFieldItsLabelNames()
    {
        foreach (var sheet in Datas.Sheets)
        {
            var rows = ((IEnumerable)sheet).Cast<object>().ToList();
            var record = rows[0].GetType();
            // The record's constructor parameters are expected in column order, so names and
            // labels can be paired by position. The raw names are kept because GetProperty needs
            // them exact.
            var fields = record.GetConstructors()[0].GetParameters().Select(field => field.Name!).ToList();

            // Only the last word of a label names the field; case and a leading underscore, as in
            // _value, do not count.
            Assert.Equal(sheet.labels.Select(label => label.Split(' ')[^1]), fields.Select(field => field.TrimStart('_')),
                StringComparer.OrdinalIgnoreCase);
            // Zip stops at the shorter side, so a missing row is caught by the count test and not
            // here.
            foreach (var (row, cells) in rows.Zip(sheet.Cells.Rows))
                Assert.Equal(cells, fields.Select(field => AsCell(record.GetProperty(field)!.GetValue(row))));
        }
    }

    [Fact]
    public void EveryNamedGetterGivesTheRowOfItsKey()
    {
        foreach (var sheet in Datas.Sheets.Where(sheet => sheet is IKeyedSheet))
        {
            // Properties declared by a base type are not rows and would upset the count below.
            var getters = sheet.GetType().GetProperties().Where(getter => getter.DeclaringType == sheet.GetType());
            var named = getters.ToDictionary(get => get.Name, get => get.GetValue(sheet), StringComparer.OrdinalIgnoreCase);

            Assert.Equal(sheet.Length, named.Count);
            // With the counts equal, finding each key's row also shows that no getter is left
            // over. Keys lose their spaces because a property name cannot hold any.
            Assert.All(sheet.Cells.Rows, cells => Assert.Same(((IKeyedSheet)sheet)[cells[0]], named[cells[0].Replace(" ", "")]));
        }
    }

    [Fact]
    public void KeysMatchExactly()
    {
        Assert.Equal(3, Datas.buffData.IndexOf("gas"));
        Assert.All(["GAS", "xp ", ""], key => Assert.False(Datas.buffData.ContainsKey(key)));
        // The indexer answers an unknown key with null and does not throw.
        Assert.Null(Datas.achievementData["getReach"]);
    }

    [Fact]
    public void KindsAreNumberedByTheirRows()
    {
        // GetValues sorts by number, so the first row must carry the lowest member and so on;
        // moving only a row or only a member breaks the match.
        Assert.Equal(Enum.GetValues<RewardData.eType>(), Datas.rewardData.Select(row => row.type));
        Assert.Equal(Enum.GetValues<QuestData.eType>(), Datas.questData.Select(row => row.type));
        Assert.Equal(Enum.GetValues<FactorTypeData.eType>(), Datas.factorTypeData.Select(row => row.type));
        Assert.Equal(100, Datas.rewardData.truck_id._value);
    }

    [Fact]
    public void IdsThatCrossSheetsNameRealRows()
    {
        Assert.Equal(Datas.truckData.Select(truck => truck.id), Datas.crate.SelectMany(crate => crate.piece_type));
        // Both sequences are compared in order: mega cities and factories pair up one to one, and
        // a factory's input is its city's material.
        Assert.Equal(
            Datas.cityData.Where(city => city.mega).Select(city => (city.id, city.material_id)),
            Datas.partsProduction.Select(factory => (factory.city, factory.input)));
        Assert.All(Datas.days5EventData[0].city_id, id => Assert.Contains(Datas.cityData, city => city.id == id));
        Assert.All(Datas.levelMission[0].start_id, id => Assert.Contains(Datas.levelMissionData, mission => mission.id == id));
        Assert.All(Datas.levelMission[0].reward_id, id => Assert.True(Datas.randomBox.ContainsKey(id)));
        Assert.Same(Datas.marketList.cash_004, Datas.iAPData.cash_4.iap_id);
    }

    [Fact]
    public void ParallelListsAreEquallyLong()
    {
        // Entries at the same position belong together, so a shorter list would leave some without
        // a partner.
        Assert.All(Datas.truckData,
            t => SameLength(t.speed, t.fuel, t.cargo, t.gold, t.parts1, t.parts2, t.parts3, t.parts4, t.resell_gold));
        Assert.All(Datas.partsProduction,
            p => SameLength(p.parts_count, p.material_count, p.pd_gold, p.pd_time, p.up_gold, p.up_time));
        Assert.All(Datas.achievementData, a => SameLength(a.count, a.reward_type, a.reward_index, a.reward_count));
        Assert.All(Datas.randomBox,
            b => SameLength(b.reward_type, b.type_index, b.reward_type_rate, b.reward_count_min, b.reward_count_max));
        Assert.All(Datas.crate, c => SameLength(c.piece_type, c.reward_type_rate));
        Assert.All(Datas.touchObjectData, o => SameLength(o.reward_type, o.reward_count, o.reward_rate, o.reward_limit));
        Assert.All(Datas.days5EventData, e => SameLength(e.city_id, e.type, e.type_index, e.count));

        // Array is the common base of lists with different element types; a single distinct length
        // means they agree.
        static void SameLength(params Array[] lists) => Assert.Single(lists.DistinctBy(list => list.Length));
    }

    [Theory]
    [InlineData(1, 103, 350, 0, 0, 1f, 1f)]
    [InlineData(5, 167, 530, 10, 3000, 1.144f, 1.511714f)]
    [InlineData(10, 366, 950, 10, 15000, 1.816667f, 2.660119f)]
    [InlineData(50, 5351, 4030, 10, 0, 5.596334f, 10.03343f)]
    [InlineData(100, 38279, 13290, 20, 0, 15.0528f, 28.4928f)]
    [InlineData(300, 6458616, 441000, 30, 0, 265.7867f, 518.284f)]
    public void LevelsKeepTheirBalance(int level, long xp, long gold, int cash, long routePrice, float xpFactor, float goldFactor)
    {
        // Levels start at 1 and rows at 0. The factors are compared exactly, with no tolerance.
        var (row, mag) = (Datas.levelData[level - 1], Datas.levelMag[level - 1]);

        Assert.Equal((level, xp, gold, cash, routePrice),
            (row.level, row.request_xp, row.reward_gold, row.reward_cash, row.route_price));
        Assert.Equal((level, xpFactor, goldFactor), (mag.lv, mag.reward_xp, mag.reward_gold));
    }

    /// <summary>
    /// Turns a field back into the text its cell should hold. Lists go item by item and references
    /// give their key. Null reaches the last case and becomes empty text, so a reference that found
    /// no row differs from its cell.
    /// </summary>
    static string? AsCell(object? value) => value switch
    {
        Array list => string.Join(',', list.Cast<object?>().Select(AsCell)),
        bool flag => flag ? "TRUE" : "FALSE",
        DateTime date => FormattableString.Invariant($"{date:yyyy/M/d/H/m/s}"),
        RewardData row => row.id,
        QuestData row => row.id,
        FactorTypeData row => row.id,
        MarketList row => row.id,
        _ => FormattableString.Invariant($"{value}"),
    };
}
