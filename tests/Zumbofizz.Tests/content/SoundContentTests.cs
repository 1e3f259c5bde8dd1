/*
 * Holds three things against each other: the sounds that code and data ask for, the sounds listed
 * in the banks, and the audio files. The first test compares names with banks and the second
 * compares clips with files, both ways each time. Requests are found by patterns over the source
 * text, so a new way of playing a sound needs a pattern here, or its sounds are reported as never
 * played.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using static Sources;

public sealed class SoundContentTests
{
    // The three ways in which code picks one of a sound's numbered takes. Each names the sound, then the constant that counts them.
    static readonly Regex NumberedTakes = new("""(?:OneOf\("(\w+)", |\$"(\w+)\{(?:Chance\.Range\(1, |Math\.Clamp\([\w.]+, 1, ))(\w+)""");

    [Fact]
    public void EverySoundThatIsAskedForIsInItsBankAndEveryOneIsAskedFor()
    {
        using var world = new HeadlessWorld();
        var inBanks = SoundLists.Banks.SelectMany(bank => bank._SFXAudioData, (bank, sound) => (Bank: bank.bankName, sound.ID)).ToList();
        // Group 1 is the bank; groups 2 and 3 are the names on either side of a choice such as x ?
        // "A" : "B". Skip(2) passes over the whole match and the bank, and a third group that
        // matched nothing is dropped.
        var withBank = Code.SelectMany(file => Regex.Matches(file, """BankNames\.(\w+),\s*(?:\w+ \? )?"(\w+)"(?: : "(\w+)")?"""))
            .SelectMany(call => call.Groups.Values.Skip(2).Where(id => id.Success),
                (call, id) => (Bank: call.Groups[1].Value, ID: id.Value))
            .Concat(Enum.GetNames<SFXController.SFXNames>().Concat(Json.Captures("\"sound\": \"(\\w+)"))
                .Select(id => (Bank: "Common", ID: id)))
            .ToList();
        // One speed fewer than there are sections: four sections give the speeds 1, 2 and 3, and
        // so Multiplier1 to Multiplier3.
        var speeds = Enumerable.Range(1, world.LoadPark().Data.TapTimeData.Sections.Length - 1);
        string[] withoutBank =
        [
            .. Code.Captures("""(?:PlaySound|Sounds\.Play)\("(\w+)"""),
            .. Code.SelectMany(TakesIn),
            .. speeds.SelectMany(speed => (string[])[$"Multiplier{speed}", $"Encouragement{speed}"]),
        ];

        AssertNone("Not in that bank", withBank.Except(inBanks).Select(sound => $"{sound.Bank}/{sound.ID}"));
        AssertNone("In no bank", withoutBank.Except(inBanks.Select(sound => sound.ID)));
        // A sound asked for with a bank counts as played in that bank only; one asked for by name
        // alone counts in every bank that has it.
        AssertNone("Never played", inBanks.Except(withBank).Select(sound => sound.ID).Except(withoutBank));
    }

    [Fact]
    public void EveryClipThatIsNamedCanBeReadAndEveryFileIsNamed()
    {
        using var world = new HeadlessWorld();
        AudioClip[] clips =
        [
            .. SoundLists.Banks.SelectMany(bank => bank._SFXAudioData, (_, sound) => sound.clip),
            .. SoundLists.Songs,
            .. Code.Captures("""AudioClip\.Named\("([\w/]+)""").Select(AudioClip.Named),
        ];

        AssertNone("Missing or damaged", clips.Where(clip => clip.Length <= 0).Select(clip => clip.Name));
        AssertNone("Never named", HeadlessWorld.Content.List("audio", "*.ogg").Except(clips.Select(clip => $"audio/{clip.Name}.ogg")));
    }

    static IEnumerable<string> TakesIn(string file) => NumberedTakes.Matches(file).SelectMany(call =>
    {
        // A partial class may keep the constant in another of its files.
        var className = Regex.Match(file, @"class \w+\b").Value;
        var parts = Code.Where(other => Regex.IsMatch(other, className + @"\b"));
        // Single fails the test if the constant is not found or has two different values among
        // these files. The same value found twice counts once.
        var count = int.Parse(parts.Captures($@"\b{call.Groups[3].Value} = (\d+)").Single(), CultureInfo.InvariantCulture);
        // Only one of groups 1 and 2 has matched and the other is empty, so joining them gives the
        // name. OneOf("Pop", Pops) with Pops = 3 yields Pop1, Pop2 and Pop3.
        return Enumerable.Range(1, count).Select(take => $"{call.Groups[1].Value}{call.Groups[2].Value}{take}");
    });
}
