/*
 * Checks path-addressed access to object members, JSON lookup and merging, enum parsing, and the
 * text forms of names and sizes. A DataPath is parsed from text, then resolved by reflection
 * against an object graph, a type or a JSON tree. The private Load and Crate classes supply that
 * graph: a list, a struct property and a private field that sits in the base class. The tests
 * share no state, as each builds its own objects.
 */
using static Driftdeck.Util.Extensions;

namespace Driftdeck.Util.Tests;

public class DataTests
{
    [Theory]
    [InlineData("a.b[3].c", "a.b[3].c", "a.b[3]")]
    [InlineData(". x .07", "x[7]", "x")]
    [InlineData("[0][1]", "[0][1]", "[0]")]
    [InlineData("a", "a", "")]
    public void A_path_is_written_in_one_form(string text, string written, string parent)
    {
        // Parsing trims spaces, drops empty segments and turns a numeric name into an index
        // without leading zeros, so ". x .07" becomes "x[7]".
        var path = new DataPath(text);
        Assert.Equal((written, parent), (path._pFullPath, DataPath.GetParent(path)._pFullPath));
        // Subpath(1, 10) asks for more segments than any row has, so the length must be cut to
        // what is left. For "a" the second piece is empty, and joining it must add nothing.
        Assert.Equal(written, DataPath.Combine(path.Subpath(0, 1), path.Subpath(1, 10)).ToString());
    }

    [Fact]
    public void A_path_reaches_through_lists_structs_and_private_members_of_a_base()
    {
        var root = new Crate { Contents = [new Crate()] };
        // The field is private to Load while the element is a Crate. Reflection on a derived type
        // does not return private fields of its base, so the lookup has to climb the base types.
        new DataPath("Contents[0]._weight").SetValue(root, 7);
        // Size returns a copy of a struct, so Y must be set on that copy and the whole struct
        // stored back through the property.
        new DataPath("Contents[0].Size.Y").SetValue(root, 2f);
        // A path that resolves to nothing must be ignored on writing, not throw.
        new DataPath("Missing.Size").SetValue(root, 1);

        Assert.Equal((7, new Vector2(0, 2)), (root.Contents[0].Weight, root.Contents[0].Size));
        Assert.Equal(7, new DataPath("Contents.0.Weight").GetValue(root));
        Assert.Null(new DataPath("Size[0]").GetValue(root));
        // Types are resolved from declarations alone, so index 5 needs no such element.
        Assert.Equal(typeof(float), new DataPath("Contents[5].Size.X").GetType(typeof(Crate)));
    }

    [Fact]
    public void A_list_member_keeps_its_own_list_even_when_given_that_very_list()
    {
        var root = new Crate();
        var (list, item) = (root.Contents, new Crate());
        SetFieldOrProperty(root, "Contents", new[] { item });
        // Clearing the list before copying from the argument would empty both here, because they
        // are the same object.
        SetFieldOrProperty(root, "Contents", root.Contents);
        // An array handed to an int field must leave Weight at 1, the value it began with.
        SetFieldOrProperty(root, "_weight", new[] { 1 });

        Assert.Same(list, root.Contents);
        Assert.Equal([item], list);
        Assert.Equal(1, root.Weight);
    }

    /// <summary>
    /// A null expectation means that the conversion is refused. 2147483648 is one above
    /// int.MaxValue, so it is refused even when every conversion is allowed.
    /// </summary>
    [Theory]
    [InlineData("5", JsonKind.Int, 5, 5)]
    [InlineData("-3.9", JsonKind.Double, null, -3)]
    [InlineData("1.0", JsonKind.Double, null, 1)]
    [InlineData("2147483648", JsonKind.Long, null, null)]
    [InlineData("2147483648.0", JsonKind.Double, null, null)]
    [InlineData("\" 12\"", JsonKind.String, null, 12)]
    [InlineData("true", JsonKind.Boolean, null, 1)]
    [InlineData("[1]", JsonKind.Array, null, null)]
    [InlineData("null", JsonKind.None, null, null)]
    public void Json_converts_only_as_far_as_it_is_allowed(string json, JsonKind kind, int? strict, int? lenient)
    {
        var data = LoadJson($$"""{"v": {{json}} }""");
        Assert.Equal(kind, data.TryGet("v").GetKind());
        // The default of -1 stands for refusal, which works because no row expects -1 from the
        // strict form.
        Assert.Equal(strict ?? -1, data.TryGetInt("v", -1));
        Assert.Equal(strict, data.TryGetIntChildValue("v", out var value) ? value : null);
        // With all three allowances on, fractions are cut toward zero (-3.9 gives -3), text is
        // parsed and true counts as 1.
        Assert.Equal(lenient, data.TryGetIntChildValue("v", out value, true, true, true) ? value : null);
    }

    [Fact]
    public void Merging_keeps_order_and_leaves_both_inputs_alone()
    {
        const string Under = """{"a":{"x":1,"y":2},"b":1,"l":[1,2]}""";
        var under = LoadJson(Under);
        // Only object pairs merge member by member: a keeps x and takes the new y. The number b
        // and the array l are replaced whole, and the new key c goes last.
        var merged = MergeJsonObjects(under, LoadJson("""{"c":2,"a":{"y":3},"b":{"z":1},"l":[{"id":"5"}]}"""));

        Assert.Equal("""{"a":{"x":1,"y":3},"b":{"z":1},"l":[{"id":"5"}],"c":2}""", merged.ToJsonString());
        Assert.Equal(Under, under!.ToJsonString());
        // The id is stored as the text "5" yet is found by the number 5, and both lookups must
        // return the very node in the tree, not a copy.
        Assert.Same(merged.TryGet(new DataPath("l[0]")), merged.JsonAtPath("l").FindObjectArrayElement("id", 5));
        Assert.Null(merged.JsonAtPath("a.missing/x"));
    }

    /// <summary>
    /// A number need not be a defined member, so "9" passes, while names are case-sensitive and a
    /// number too big for the type is refused.
    /// </summary>
    [Theory]
    [InlineData(" Monday ", DayOfWeek.Monday)]
    [InlineData("9", (DayOfWeek)9)]
    [InlineData("monday", null)]
    [InlineData("", null)]
    [InlineData("99999999999999999999", null)]
    public void Text_that_is_no_enumeration_value_is_refused_not_thrown_at(string text, DayOfWeek? expected) =>
        Assert.Equal(expected, EnumUtils.ToEnum(text, out DayOfWeek day) ? day : null);

    /// <summary>
    /// In a run of capitals the break falls before the last one, giving "HTML Parser". Leading
    /// underscores go, inner ones stay.
    /// </summary>
    [Theory]
    [InlineData("_maxHP", "Max HP")]
    [InlineData("HTMLParser", "HTML Parser")]
    [InlineData("level2Score", "Level2 Score")]
    [InlineData("my_Value", "My_Value")]
    [InlineData("__", "")]
    public void Field_names_become_labels(string name, string label) =>
        Assert.Equal(label, Utils.FormatLikeInspectorVariable(name));

    /// <summary>
    /// TB is the last unit, so 2^50 bytes shows as 1024 TB. The unit is padded to two characters,
    /// hence the space after B.
    /// </summary>
    [Theory]
    [InlineData(512, "512.0 B ")]
    [InlineData(-1536, "-1.5 KB")]
    [InlineData(1L << 50, "1024.0 TB")]
    public void Sizes_take_the_largest_unit_that_fits(long bytes, string text) =>
        Assert.Equal(text, Utils.MemSizeToString(bytes, "0.0", 2));

    private class Load
    {
        private int _weight = 1;

        public int Weight
        {
            get => _weight;
            init => _weight = value;
        }
    }

    private sealed class Crate : Load
    {
        public List<Crate> Contents { get; init; } = [];

        public Vector2 Size { get; set; }
    }
}
