/*
 * Tests the text scrambling of BasicEncryption and its use on form fields by FormDataEncryption.
 * Both work either at once or spread over frames with a callback, and both take their default
 * alphabet from the registered ScramblingSettings, so UseAlphabet must run before them.
 */
namespace Driftdeck.Game.Tests;

public class ScramblingTests
{
    [Fact]
    public void The_format_is_fixed_and_holds_any_character() => Sandbox.Run(() =>
    {
        UseAlphabet();

        // "AC" makes the digits 0143 0142; fillers go in, and then it is all reversed.
        Assert.Matches("^ceb.ade.ba$", BasicEncryption.EncryptImmediateFast("AC"));
        foreach (var text in (string[])["", "0123456789", "木筏，\uffff🌊"])
        {
            var scrambled = BasicEncryption.EncryptImmediateFast(text, "ponmlkjihgfedcba");
            // Each UTF-16 unit gives four digits, and every three digits bring one filler: 10
            // characters make 40 + 13 = 53 letters. The wave emoji counts as two units.
            Assert.Equal(text.Length * 16 / 3, scrambled.Length);
            Assert.Equal(text, BasicEncryption.DecryptImmediateFast(scrambled, "ponmlkjihgfedcba"));
        }

        // The letter "a" stands twice, so two digits would share it and could not be told apart.
        Assert.Throws<ArgumentException>(() => BasicEncryption.EncryptImmediateFast("A", "aacdefghijklmnop"));
    });

    [Fact]
    public void Work_asked_for_while_busy_waits_its_turn_and_a_bad_text_holds_nobody_up() => Sandbox.Run(() =>
    {
        Sandbox.ExpectErrors();
        UseAlphabet();
        List<string?> results = [];
        BasicEncryption.Instance.encrypt(new string('x', 500), results.Add);
        BasicEncryption.Instance.decrypt("abc", results.Add);
        BasicEncryption.Instance.encrypt("secret", results.Add);
        Frames.Step(5);
        // The bad text could have been turned down at once, but its answer too must wait behind
        // the long job.
        Assert.Empty(results);

        Frames.Until(() => !BasicEncryption.Instance._pIsBusy);
        Assert.Equal(new string('x', 500), BasicEncryption.DecryptImmediateFast(results[0]));
        Assert.Equal((null, 1), (results[1], Log.ErrorCount));
        Assert.Equal("secret", BasicEncryption.DecryptImmediateFast(results[2]));
        // "zzzzz" has a possible length, that of one character, but letters outside the alphabet.
        // The other two have lengths that no text produces.
        Assert.All(["a", "zzzzz", "abcdefg"], text =>
            Assert.Throws<FormatException>(() => BasicEncryption.DecryptImmediateFast(text)));
    });

    [Fact]
    public void Only_marked_fields_are_scrambled_whether_singly_or_packed() => Sandbox.Run(() =>
    {
        UseAlphabet();
        var tale = new string('y', 201);
        List<FormDataEntry> form = [new("a", "1&2 =", true), new("open", "x"), new("b", tale, true)];
        var (request, isDone) = (new DownloadRequest { formData = form }, false);
        _ = new FormDataEncryption(request, _ => isDone = true);
        Assert.False(isDone);
        Frames.Until(() => isDone);
        // Keys of marked fields are scrambled too: one character becomes five letters.
        Assert.Matches(@"^\?[a-p]{5}=[a-p]+&open=x&[a-p]{5}=[a-p]+$", request._pRequestURLWithFormData);

        FormDataEncryption.DecryptImmediate(form);
        // Packing replaces the marked fields by a single entry, placed after the open ones.
        FormDataEncryption.EncryptImmediate(form, singleEncryptedEntryKey: "all");
        Assert.Equal(["open", "all"], form.Select(field => field.key));
        // The failed attempt must leave the list as it was, since the next line still unpacks it.
        Assert.Throws<FormatException>(() => FormDataEncryption.DecryptImmediate(form, "klmnopqrstuvwxyz", "open"));
        FormDataEncryption.DecryptImmediate(form, singleEncryptedEntryKey: "all");
        Assert.Equal(["open=x", "a=1&2 =", $"b={tale}"], form.Select(field => field.ToString()));
    });

    private static void UseAlphabet() =>
        Assets.Register(nameof(ScramblingSettings), () => new ScramblingSettings("abcdefghijklmnop", 0x100));
}
