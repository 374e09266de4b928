/*
 * Builds the widget tree of the delivery popup: a landscape strip with road, truck and reward
 * bubble, above a row with the target city, a clock and the claim button. Build assigns the widget
 * fields as it nests them, so they hold nothing until it has run. The other part of the class then
 * supplies texts, sprites and visibility, and it moves the truck and the bubble, whose x is left
 * at 0 here.
 */
namespace Vandrel.UI.Popup;

public sealed partial class Popup_DeliveryService
{
    /// <summary>
    /// Five stages of 196 make 980, so the cells, laid side by side without a gap, fill the scene
    /// exactly.
    /// </summary>
    const float SceneWidth = DeliveryServiceManager.Stages * Popup_DeliveryService_Cell.Span;
    const float RoadTop = 196, RoadHeight = 44;

    Widget trsBubble;
    Image imgReward;
    Label txtTargetReward, txtStop, txtTimeCaption;

    /// <summary>
    /// The cells are made with the popup object, before Build, and their constructor reads the
    /// manager's model. DeliveryServiceManager.SetModel must therefore have run before this popup
    /// is created.
    /// </summary>
    public Popup_DeliveryService_Cell[] cells { get; } =
        [.. Enumerable.Range(0, DeliveryServiceManager.Stages).Select(stage => new Popup_DeliveryService_Cell(stage))];
    public TruckPreview truck { get; private set; }
    public PushButton btnClaim { get; private set; }
    public Widget txtOnDeliverty { get; private set; }
    public Label txtTargetCityName { get; private set; }
    public Label txtTime { get; private set; }

    protected override Widget Build() => Frame(Terms.DeliveryEventTitle, SceneWidth + 52, null,
        Column(gap: 16,
            Landscape().Tall(366),
            Row(gap: 12,
                Icon("icon_pin", 52),
                Column(gap: 0, txtStop = Caption("").Left(), txtTargetCityName = Heading("", 26).Left()).Wide(290),
                Icon("icon_clock", 52),
                Column(gap: 0, txtTimeCaption = Caption("").Left(), txtTime = Heading("", 26).Left()).Grows(),
                btnClaim = TextButton(Terms.ClaimReward, Palette.Green).Large(),
                txtOnDeliverty = Well(Row(gap: 10, Icon("icon_truck", 44).Bobbing(1.5f, 0.5f), Heading(Terms.DeliveryOnTheWay)))
                    .Wide(250)).Tall(PushButton.LargeHeight)));

    /// <summary>
    /// The truck's top is 196 - 38 = 158 and its height 70, so its wheels end at 228, within the
    /// road's 196 to 240. Truck and bubble need explicit widths, because Centered reads Width to
    /// place them.
    /// </summary>
    Widget Landscape() => Stack(
        new Box(Color.Hex(0x8FD3FA), 18) { BottomColor = Palette.Sky },
        Cloud(x: 170, y: 34), Cloud(x: 540, y: 52), Cloud(x: 745, y: 22),
        new Box(Palette.Land, 18) { Corners = Corners.Bottom, BottomColor = Palette.Land.Darker(0.12f) }.Margins(top: 128),
        new Box(Palette.Slate) { Lip = 4 }.Tall(RoadHeight).At(Anchor.TopEdge, 0, RoadTop),
        Row(gap: 0, cells),
        Icon("icon_finish", 60).Floats(Anchor.TopRight, -6, RoadTop - 30),
        truck = new TruckPreview { Shot = { Yaw = 100, Pitch = 10 } }.Sized(124, 70).Floats(Anchor.TopLeft, 0, RoadTop - 38),
        trsBubble = Bubble().Floats(Anchor.TopLeft, 0, 12).Bobbing()).Clipped();

    static Image Cloud(float x, float y) => new Image("video_cloud").Sized(90, 45).Floats(Anchor.TopLeft, x, y);

    Widget Bubble() => Stack(
        new Box(Palette.Orange, 3) { Angle = 45 }.Sized(20).Floats(Anchor.Bottom, 0, 8),
        new Box(Color.White, 16) { BorderColor = Palette.Orange }.Pad(8, 0)
            .With(Row(gap: 6, imgReward = Icon(null, 44), txtTargetReward = Heading("", 22)))).Sized(140, 56);
}
