/*
 * Exercises static helpers of the game: short forms and arithmetic of big numbers, distance
 * searches, parsing and cloning, the check of names against forbidden words, and the two-finger
 * camera. The tests that touch scene objects, assets or input run inside Sandbox.Run, while the
 * pure number work does without it.
 */
namespace Driftdeck.Game.Tests;

public class StudioTests
{
    /// <summary>
    /// Three zeros make k, six make A, and every further three the next letter, so Z stands for 81
    /// zeros, Aa for 84 and Ba for 162.
    /// </summary>
    [Theory]
    [InlineData("999", 0, "999")]
    [InlineData("123", 1, "1.23k")]
    [InlineData("1005", 2, "100.5k")]
    [InlineData("-15", 5, "-1.5A")]
    [InlineData("1", 81, "1Z")]
    [InlineData("20", 84, "20Aa")]
    [InlineData("101", 160, "1.01Ba")]
    public void Big_numbers_are_shown_short_and_read_back(string digits, int zeros, string shown)
    {
        var number = digits + new string('0', zeros);
        Assert.Equal((shown, number), (BigNumUtil.CalToShow(number), BigNumUtil.ShowToCal(shown).ToString()));
    }

    [Fact]
    public void Big_arithmetic_holds_beyond_the_range_of_real_numbers()
    {
        var vast = new string('0', 400);
        Assert.Equal(0.25f, BigNumUtil.HpDivide("1" + vast, "4" + vast));
        Assert.Equal((0.03f, 0f), (BigNumUtil.HpDivide("5", "100000000"), BigNumUtil.HpDivide("-5", "100000000")));
        // 0.7f lies just below 0.7, so cutting off the exact product would give 6; 123456 counts
        // as 123000, hence 184500.
        Assert.Equal((7, 184500), ((int)BigNumUtil.Mul(10, 0.7f), (int)BigNumUtil.Mul(123456, 1.5f)));
        Assert.Equal("5" + vast, BigNumUtil.Add_MaxClamp("4" + vast, "4" + vast, "5" + vast));
    }

    [Fact]
    public void Searches_rank_by_distance_and_drop_what_was_destroyed() => Sandbox.Run(() =>
    {
        var root = new SceneObject("Buoys");
        float[] places = [3, 0, 1, -1, 9];
        Component[] buoys = [.. places.Select(x => root.AddChild("Buoy", new(x, 0, 0)).Add<Light>())];
        // The last argument is a rank from zero: the buoy at 0 comes first, and of those at 1 and
        // -1 the earlier in the array is second.
        Assert.Same(buoys[2], FightUtils.SearchArrayNearestItem(buoys, default, 1));
        buoys[1].SceneObject.DestroyNow();

        var list = buoys.ToList();
        Assert.Same(buoys[0], FightUtils.SearchListNearestItem(list, default, 2));
        // Here the tie between 1 and -1 goes to the later one.
        Assert.Same(buoys[3], PlayerUtil.GetMostDistanceItem(buoys.ToList(), default, _isFarest: false));
        // The radius is given squared and its edge counts as inside, so the buoy at 3 stays, while
        // the one at 9 and the destroyed one go.
        PlayerUtil.RemoveItemWhichNotInRadiusSqr(list, default, 9);
        Assert.Equal([buoys[0], buoys[2], buoys[3]], list);
    });

    [Fact]
    public void Cells_colours_and_copies_survive_their_round_trips() => Sandbox.Run(() =>
    {
        var markup = RichTextUtil.RichText_IncreaseSize_Color(5, XlslUitl.GetColor("(255, 51, 7)"), "Ahoy");
        Assert.Equal("<color=#FF3307><size=+5> Ahoy</size></color>", markup);
        Assert.Equal(" Ahoy", new Label { Text = markup }.PlainText);
        Assert.Throws<FormatException>(() => XlslUitl.GetV2IntData("[1]"));
        Assert.Equal(-90, GameUtils.AngleAroundAxis(new(1, 5, 0), new(0, -2, 1), Vector3.Up * 3), 0.01f);

        var cargo = new Cargo();
        GameUtils.GetIntListFromString("1/2", ref cargo.Counts);
        var copy = GameUtils.DeepClone(cargo)!;
        cargo.Counts.Clear();
        Assert.Equal([1, 2], copy.Counts);
        Assert.Throws<ArgumentException>(() => GameUtils.DeepClone(new MaskInfo()));
    });

    [Fact]
    public void A_listed_word_is_found_through_case_and_blanks() => Sandbox.Run(() =>
    {
        // The blank line and the doubled separator must not yield an empty word, which every name
        // would contain; the line with dashes is not taken as a word.
        Assets.Register(ForbiddenWords.RESOURCE_NAME, () => "-- gull\r\n\r\nbilge rat、、海盗");
        string[] names = ["MrB ilgeRAT", "海 盗王", "-- gull", ""];
        Assert.Equal(["Bob", "Bob", "-- gull", ""], names.Select(name => ForbiddenWords.CheckedName(name, "Bob")));
    });

    [Fact]
    public void Two_fingers_zoom_and_orbit_only_when_there_is_something_to_look_at() => Sandbox.Run(() =>
    {
        var camera = new SceneObject("Rig").AddChild("Camera", new Vector3(0, 0, -10)).Add<Camera>();
        (Input.MultiTouch, CameraController.isEnable) = (false, true);
        Gesture(new(-48, 0), new(48, 0));
        Assert.Equal(60, camera.FieldOfView);

        new SceneObject("Raft").Add<BoxCollider>();
        // Spreading the fingers from 200 to 296 pixels apart narrows the view by 10 degrees; the
        // next gesture closes them by 48 and gives back 5.
        Gesture(new(-48, 0), new(48, 0));
        Assert.Equal(50, camera.FieldOfView);
        Gesture(new(24, 0), new(-24, 0));
        // Fingers that move at right angles to each other neither zoom nor orbit; the shared drag
        // of 225 pixels then turns the camera by 90 degrees around the raft.
        Gesture(new(30, 0), new(0, 30));
        Gesture(new(225, 0), new(225, 0));
        Assert.Equal(55, camera.FieldOfView);
        Near.Equal(new Vector3(-10, 0, 0), camera.Transform.Position);
        Near.Equal(Vector3.Right, camera.Transform.Forward);

        CameraController.isEnable = false;
        Assert.False(Input.MultiTouch);

        static void Gesture(Vector2 leftMove, Vector2 rightMove)
        {
            // The first step puts the fingers down and the second moves them; the frame after the
            // release ends the gesture before the next begins.
            foreach (var share in (float[])[0, 1])
            {
                InputFeed.Press(new Vector2(100, 400) + leftMove * share, finger: 0);
                InputFeed.Press(new Vector2(300, 400) + rightMove * share, finger: 1);
                Frames.Step();
            }

            InputFeed.ReleaseAll();
            Frames.Step();
        }
    });

    [Serializable]
    private sealed class Cargo
    {
        public List<int> Counts = [];
    }
}
