/*
 * Builds screens of icons, widgets, sample texts and the loading picture, and saves each as a
 * single picture without a caption. Make hands a builder method and a picture size to Show, which
 * clears the studio, lets the builder fill an empty screen, runs the scene briefly and shoots it.
 * Widgets and loading picture are built at two sizes by the same builders, which shows how one
 * layout adapts.
 */
namespace Driftdeck.Playtest.Gallery;

/// <summary>The icons, the widgets, text in every script, and the loading picture.</summary>
public sealed class InterfaceSheet : ISheet
{
    private static readonly string[] Samples =
    [
        "Expand the raft with <color=#F2544B>8 wood</color> and 1,250 coins",
        "Überlebende zur Hubschrauberlandefläche bringen",
        "Mở rộng bè và cứu những người sống sót",
        "ขยายแพและช่วยเหลือผู้รอดชีวิตเพื่อกลับไปที่ฐานของคุณ",
        "बेड़े का विस्तार करें और बचे हुए लोगों को बचाएँ",
        "扩建方舟，营救幸存者，然后乘直升机返回基地。",
        "いかだを拡張して、生存者を救助しよう。直ちに帰還！",
        "뗏목을 확장하고 생존자를 구조하세요",
    ];

    public void Make(Studio studio)
    {
        Show(studio, "interface-icons", 1600, 1280, ShowIcons);
        Show(studio, "interface-widgets", 540, 960, ShowWidgets);
        Show(studio, "interface-widgets-large", 1080, 1920, ShowWidgets);
        Show(studio, "interface-text", 540, 960, ShowText);
        Show(studio, "interface-loading", 540, 960, ShowLoading);
        Show(studio, "interface-loading-wide", 1280, 720, ShowLoading);
    }

    private static void Show(Studio studio, string name, int width, int height, Action<UIRect> build)
    {
        studio.Clear();
        // Must follow Clear, which resets the fog colour; Shoot copies it to the camera's
        // background.
        Atmosphere.FogColor = Color.Hex("#3FC1D0");
        studio.LookAsInGame();
        build(new SceneObject("Sheet").AsScreen());
        studio.Run(0.3f);
        studio.Save(name, studio.Shoot(width, height));
    }

    private static void ShowIcons(UIRect screen)
    {
        // OfType drops properties that do not hold a single sprite, so the bats and the window
        // icon are joined on below.
        var icons = typeof(Icons).GetProperties().Select(icon => icon.GetValue(null)).OfType<Sprite>();
        var grid = screen.AddImage("Paper", null).Tinted(Palette.Cream).AddGrid("Icons", 10, new Vector2(236, 270), 0);
        foreach (var icon in icons.Concat(Icons.Bats).Append(Artwork.WindowIcon))
        {
            var cell = grid.AddRect(icon.Name);
            // The same icon appears at 200 and at 64, to show whether it still reads when small.
            cell.AddIcon(icon, 200).At(0, 30);
            cell.AddIcon(icon, 64).At(-80, -100);
            cell.AddText(icon.Name, 24, 180, 40).At(36, -100);
        }
    }

    private static void ShowWidgets(UIRect screen)
    {
        // Positions here are in interface units and not in pixels of the picture: the panel is 960
        // wide, yet the smaller picture is only 540 across. Handlers are null because nothing is
        // pressed.
        screen.AddJoystick().Base!.At(-340, 190);
        screen.AddChip(Icons.Coin, "3000000", 320).At(-350, 880);
        screen.AddChip(Icons.Wood, "12").At(-50, 880);
        screen.AddChip(Icons.Helper, "3", 170).At(180, 880);
        screen.AddIconButton("Settings", Icons.Gear, Palette.Orange, null, 116).At(450, 880);

        var panel = screen.AddPanel(960, 1240).At(0, 100);
        panel.AddRibbon("Workbench", Palette.Orange);
        panel.AddCloseButton(null);
        ShowCards(panel.AddWell(880, 480).At(0, 270).AddScrollList(Axis.Horizontal, 880, 480, 24));
        panel.AddIcon(Icons.Music, 90).At(-380, -40);
        panel.AddSlider("Music", 460, null).At(-70, -40).Value = 0.6f;
        panel.AddSwitch("Vibration", null).At(320, -40);
        panel.AddBar(520, 60, Palette.Gold).At(-160, -160).Fill.FillAmount = 0.35f;
        panel.AddImage("Row", Skins.ActiveRow, 280, 96).At(280, -160).AddText("English", 44);
        panel.AddButton("Yes", "Save them", Palette.Green, null).At(-240, -310);
        panel.AddVideoButton("Watch", "Free x3", null).At(210, -310);
        panel.AddButton("No", "No", Palette.Red, null, 240, 110).At(-310, -490);
        panel.AddButton("Off", "Upgrade", Palette.Green, null, 300, 110).At(-10, -490).Button.Interactable = false;
        panel.AddButton("Hook", "Hook", Palette.Orange, null, 280, 110, Icons.Hook).At(310, -490);
        panel.AddHand().At(320, -510);

        // The tag hangs on an object in the world, so its place in the picture depends on the
        // camera that Show has set. From the eye at (0, 36, -27), a point at z -14.2 lies about 20
        // degrees below the line of sight, which puts the tag low in the picture.
        var tag = new SceneObject("Tile").AddWorldTag("Price", new Vector3(-1, 0, -14.2f));
        tag.AddChip(Icons.Rope, "25", 190).At(0, -80);
        tag.AddBubble(200, 130).At(0, 70).AddText("Help!", 56);
        tag.AddDial(130, Palette.Green, Icons.Hammer).At(200, -70).Fill.FillAmount = 0.7f;
        tag.AddIcon(Skins.Burst, 220).At(330, 40).AddText("Run!", 52);
    }

    private static void ShowCards(ScrollView list)
    {
        // Four cards of 300 need 1200, more than the list's 880, so the list is seen with content
        // running past its edge.
        foreach (var station in (Sprite[])[Icons.Claw, Icons.JetEngine, Icons.SpikedWall, Icons.Magnet])
        {
            var card = list.Content.AddCard(300, 420);
            card.AddText(station.Name, 44, 270, 70).At(0, 160);
            card.AddIcon(station, 210).At(0, 25);
            var buy = card.AddBlankButton("Buy", Palette.Green, null, 250, 100).At(0, -135);
            buy.Face.AddAmount(Icons.Coin, "150", 160, 60);
        }
    }

    private static void ShowText(UIRect screen)
    {
        // Eight samples of 215 take 1720 of the 1880 height; a ninth would need 1935 and no longer
        // fit.
        var column = screen.AddPanel(520, 1880).At(-265, 0).AddColumn("Texts", 10);
        var captions = screen.AddColumn("Captions", 10).Sized(520, 1880).At(270, 0);
        foreach (var sample in Samples)
        {
            // Each sample is set twice at the same row height, as text on the panel and as a
            // caption straight on the screen, so the two styles can be compared line by line.
            column.AddText(sample, 40, 440, 215);
            captions.AddCaption(sample, 60, 480, 215);
        }
    }

    /// <summary>
    /// Cover fills the screen at any shape and crops what is left over, hence a tall and a wide
    /// picture.
    /// </summary>
    private static void ShowLoading(UIRect screen) => screen.AddImage("Picture", Artwork.Loading).Fit = ImageFit.Cover;
}
