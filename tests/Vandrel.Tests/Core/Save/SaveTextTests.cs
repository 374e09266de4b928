/*
 * Checks how SaveText turns text into the game's data and back, within a bare TestApp and without
 * a running game. Most tests read a text, write the data again and compare the result, so a fault
 * on either side shows. A text that is no record is refused whole, while a value that does not fit
 * costs only itself: it is cut, left out or taken from a backup, and a misfit with its path
 * reports it.
 */
namespace Vandrel.Tests;

public sealed class SaveTextTests
{
    /// <summary>
    /// The max of 5000000000 is beyond 32 bits, so it comes back only if the field is wider than
    /// that.
    /// </summary>
    const string Quest = """{"count":3,"max":5000000000,"fid":7,"qid":22}""";

    /// <summary>
    /// The truckID is negative, like the birthID of the truck further down, so the sign has to
    /// survive too.
    /// </summary>
    const string Offer = """
        {"isContract":true,"weight":5,"grade":2,"id":17,"from":"BOSTON","to":"WASHINGTON D.C.","truckID":-8584,
        "rewardModels":[{"type":7,"index":1,"count":2}],"refreshTime":"0001-01-01T00:00:00","distance":12.25}
        """;

    /// <summary>
    /// The members stand in the order in which they are written, since the test compares the whole
    /// text. The line breaks lie only between members, never inside a value, so they can be taken
    /// out again. The doubled $ leaves single braces as plain JSON and fills in only what stands in
    /// double ones.
    /// </summary>
    const string EveryMember = $$"""
        {"lv":7,"gold":9000000000,"cash":12,"exp":30,"gdpr":false,"cloudOpen":[true,false],"crate":[1,2],"cityMaterials":[3],
        "truckParts":[4],"truckPieces":[5],"truckPiecesUnlock":[true],"savedTime":"2026-03-08T01:59:59.1234567-05:00",
        "levelUpReward":true,"settingSound":false,"settingMusic":true,
        "cityData":[{"id":106,"level":1,"productLevel":2,"state":4,"productTime":"2026-03-08T03:00:00.25+05:30",
        "cargos":[{{Offer}}],"refreshTime":["2026-03-08T03:00:00+00:00"]}],
        "roadData":[{"truckBirthID":-8584,"isOpen":true}],
        "truckData":[{"dataID":101,"pathIndex":1,"currentStation":null,"hasRoute":false,"birthID":-8584,
        "startTime":"0001-01-01T00:00:00","fuel":0.1,"upgradeLv":2,"colorIndex":3,"state":1,"pathStationName":["BOSTON"],
        "cargoModels":[{{Offer}}],"completeCargoModels":[]}],
        "boosterShopData":["0001-01-01T00:00:00"],
        "levelMissionData":{"models":[{"listQuestModel":[{{Quest}}],"mid":9}],"hasMission":true,
        "startTime":"0001-01-01T00:00:00","isSuccess":false,"rewardIndex":1,"isFirst":false},
        "newDailyMissionData":{"questModel":null,"hasMission":false,"city_id":0,
        "nextTime":"2026-03-08T07:00:00-04:00","data_id":1},
        "achievementData":{"model":[{"quest":{{Quest}},"step":4}]},
        "guideQuestData":{"hasMission":true,"isSuccess":false,"isCharacterText":true,"isFirst":false,"index":3,
        "questModel":{{Quest}}},
        "deliveryData":{"targetIndex":1,"startTime":"0001-01-01T00:00:00","endTime":"0001-01-01T00:00:00","rewardIndex":1,
        "isMove":true,"hasReward":false,"hasEvent":true,"startEvent":true},
        "freeCashData":{"hasStart":true},
        "operationData":{"rewardIndex":3,"endTime":"0001-01-01T00:00:00","crate_delay":true,"startEvent":true},
        "planeObjectData":{"cashCount":6,"nextTime":"0001-01-01T00:00:00"},
        "truckUpgradeCount":8,"cityUpgradeCount":9,"notiAllTruckArrive":true,"notiEachTruckArrive":false,
        "notiAllRefuelingComplete":true,"notiEachRefuelingComplete":false,"notiEventStart":true,"notiEventDelivery":true,
        "notiPartProduction":true,"notiProductionUpgrade":true,"optionLanguage":0,"truckColorIndex":3,"hasTutorial":false,
        "hasPurchase":true,"maxFps":1}
        """;

    [Fact]
    public void Every_member_comes_back_with_its_name_place_and_form()
    {
        using var app = new TestApp();
        // Tokyo is at +09:00, an offset that none of the times in the text has. A reader or writer
        // that moved times into the local zone would change their text and be caught.
        app.Clock.Zone = TimeZoneInfo.FindSystemTimeZoneById("Asia/Tokyo");
        // The text is written on one line, so the constant's own line breaks are removed before
        // the comparison.
        Assert.Equal(EveryMember.ReplaceLineEndings(""), SaveText.Write(Read(EveryMember)));
    }

    [Fact]
    public void Missing_members_keep_their_first_values_and_unknown_ones_are_ignored()
    {
        using var app = new TestApp();
        var data = Read("""{"truckData":[{"dataID":101,"cargoModels":[{}]}],"crate":null,"horn":{"loud":true}}""");
        var truck = data.truckData[0];
        // These first values are 1 and true, not the 0 and false of an unset field, so the check
        // shows that the defaults of the data survive the reading. The empty cargo record gets its
        // id of 1 the same way.
        Assert.Equal((1, true, 1, 1),
            (data.lv.Value, data.hasTutorial.Value, truck.upgradeLv.Value, truck.cargoModels[0].id.Value));
        // A list given as null comes back as an empty list, whereas an object that the text lacks,
        // such as deliveryData below, is written as null.
        Assert.Contains("\"crate\":[]", SaveText.Write(data));
        Assert.Contains("\"deliveryData\":null", SaveText.Write(data));
    }

    /// <summary>
    /// The rows are no JSON at all, JSON whose root is null or a list, and an object that breaks
    /// off. An object that merely lacks members is read.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"lv":12,"gol""")]
    public void A_text_that_is_no_record_is_refused(string text)
    {
        using var app = new TestApp();
        Assert.False(SaveText.TryRead(text, out _, out var error));
        Assert.NotEmpty(error);
    }

    /// <summary>Each text is read, and what is written of it holds the expected part (with ' for ").</summary>
    [Theory]
    [InlineData("""{"cash":"lots","gold":7}""", "'gold':7,'cash':0,", "cash")]
    [InlineData("""{"gold":99999999999999999999999}""", "'gold':0,", "gold")]
    [InlineData("""{"gold":1e308,"exp":-1e400}""", "'gold':0,'cash':0,'exp':0,", "gold exp")]
    [InlineData("""{"lv":3000000000}""", "'lv':1,", "lv")]
    [InlineData("""{"lv":2147483647.9}""", "'lv':2147483647,", "lv")]
    [InlineData("""{"lv":6.0}""", "'lv':6,", "lv")]
    [InlineData("""{"lv":2.7}""", "'lv':2,", "lv")]
    [InlineData("""{"lv":null}""", "'lv':1,", "lv")]
    [InlineData("""{"lv":12,"lv":"x"}""", "'lv':1,", "lv")]
    [InlineData("""{"lv":"x","lv":12}""", "'lv':12,", "")]
    [InlineData("""{"crate":[1,"x",{}]}""", "'crate':[1,0,0],", "crate[1] crate[2]")]
    [InlineData("""{"crate":4}""", "'crate':[],", "crate")]
    [InlineData("""{"boosterShopData":["noon",5]}""", "['0001-01-01T00:00:00','0001-01-01T00:00:00']",
        "boosterShopData[0] boosterShopData[1]")]
    [InlineData("""{"cityData":[{"id":106,"state":1e10}]}""", "'state':0,", "cityData[0].state")]
    [InlineData("""{"truckData":[{"dataID":101,"currentStation":5,"fuel":"full"}]}""", "'currentStation':null,",
        "truckData[0].currentStation truckData[0].fuel")]
    [InlineData("""{"truckData":[{"dataID":101,"fuel":1e308}]}""", "'fuel':0,", "")]
    [InlineData("""{"truckData":[{"dataID":101,"currentStation":"AUG~USTA"}]}""", "'currentStation':null,",
        "truckData[0].currentStation")]
    [InlineData("""{"truckData":[5,{"dataID":101}]}""", "'truckData':[null,{'dataID':101,", "truckData[0]")]
    [InlineData("""{"guideQuestData":[1]}""", "'guideQuestData':null,", "guideQuestData")]
    [InlineData("""{"levelMissionData":{"models":[{"listQuestModel":[{"count":"x","max":5}]}]}}""", "[{'count':0,'max':5,",
        "levelMissionData.models[0].listQuestModel[0].count")]
    public void A_value_that_does_not_fit_its_field_loses_its_fraction_or_is_left_out_and_named(
        string text, string written, string misfits)
    {
        using var app = new TestApp();
        // Where a spoiled file was read, a lone half stands in the text.
        Assert.True(SaveText.TryRead(text.Replace('~', '\uDFFF'), null, out var data, out _, out var fitted));
        // A fraction is cut, not rounded: 2.7 gives 2, and 2147483647.9 still fits as 2147483647.
        // A value of the wrong kind or size gives the field's first value, so lv falls back to 1
        // and gold to 0. Of a member named twice the later one counts, even where only the earlier
        // one fits.
        Assert.Contains(written.Replace('\'', '"'), SaveText.Write(data));
        // Misfits without a Was stand for members that the text lacks. These short texts lack
        // nearly the whole record, so only those that replaced a value are compared.
        Assert.Equal(misfits, string.Join(' ', fitted.Where(misfit => misfit.Was is not null).Select(misfit => misfit.Path)));
    }

    /// <summary>
    /// A member of the record or of an object in it, never an entry of a list, is taken from a backup where that fits, as is
    /// one that the text lacks; and the misfit says so (with ' for ", and "from" for "is taken from the backup:").
    /// </summary>
    [Theory]
    [InlineData("""{"gold":"50000"}""", """{"gold":38973}""", "'gold':38973,", "gold was ''50000'', from 38973")]
    [InlineData("""{"gold":1e309}""", """{"lv":3,"gold":38973}""", "{'lv':3,'gold':38973,", "gold was '1e309', from 38973")]
    [InlineData("""{"lv":"5"}""", """{"lv":"6"}""", "'lv':1,", "lv was ''5'', is left out")]
    [InlineData("""{"lv":"5"}""", """{"lv":6""", "'lv':1,", "lv was ''5'', is left out")]
    [InlineData("""{"crate":4}""", """{"crate":[5,6]}""", "'crate':[5,6],", "crate was '4', from [5,6]")]
    [InlineData("""{"crate":[1,"x"]}""", """{"crate":[5,6]}""", "'crate':[1,0],", "crate[1] was ''x'', is '0'")]
    [InlineData("""{"newDailyMissionData":{"city_id":"x","data_id":2}}""",
        """{"newDailyMissionData":{"city_id":7,"data_id":1}}""", "'city_id':7,'nextTime':'0001-01-01T00:00:00','data_id':2}",
        "newDailyMissionData.city_id was ''x'', from 7")]
    [InlineData("""{"truckData":[{"dataID":101,"pathIndex":"x"}]}""", """{"truckData":[{"dataID":101,"pathIndex":3}]}""",
        "'pathIndex':0,", "truckData[0].pathIndex was ''x'', is left out")]
    public void A_member_that_does_not_fit_takes_the_backups_value_where_that_fits(
        string text, string backup, string written, string said)
    {
        using var app = new TestApp();
        // A backup that is torn or has the same fault does not make the reading fail; lv then
        // keeps its first value, 1.
        Assert.True(SaveText.TryRead(text, backup, out var data, out _, out var misfits));
        // Only the member that does not fit is taken over: city_id becomes the backup's 7, while
        // data_id stays 2 although the backup has 1. Inside a list the backup is not asked, so the
        // "x" in crate becomes 0 and not 6.
        Assert.Contains(written.Replace('\'', '"'), SaveText.Write(data));
        // Exactly one misfit may replace a value. Its message is compared whole, so "gold was
        // ''50000'', from 38973" stands for "gold was ''50000'', is taken from the backup: 38973".
        Assert.Equal(said.Replace("from", "is taken from the backup:"),
            Assert.Single(misfits, misfit => misfit.Was is not null).ToString().Replace('"', '\''));
    }

    [Fact]
    public void A_figure_that_is_no_number_does_not_stop_the_save()
    {
        using var app = new TestApp();
        var data = Read(EveryMember);
        // JSON has no number for NaN, so the writer has to put something else in its place. The
        // fuel was 0.1 before, so the 0 read back below comes from the NaN.
        data.truckData[0].fuel.Value = float.NaN;
        Assert.Equal(0, Read(SaveText.Write(data)).truckData[0].fuel.Value);
    }

    /// <summary>
    /// For texts that must be readable: a refusal throws with the reader's own error, so the failed
    /// test shows the reason. No backup is involved.
    /// </summary>
    static UserDataManager.UserData Read(string text) =>
        SaveText.TryRead(text, out var data, out var error) ? data : throw new InvalidDataException(error);
}
