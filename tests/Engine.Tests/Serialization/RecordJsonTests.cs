/*
 * Checks the JSON that RecordWriter produces and that RecordReader applies to an existing object.
 * Sample mixes fields that are saved with others that are not. Part is nested in it both directly
 * and in a list, and counts its save and load callbacks, so the tests can see that hooks reach
 * both places.
 */
using System.Globalization;

namespace Orvalis.Tests;

public class RecordJsonTests
{
    private enum Mood
    {
        Calm,
        Angry = 7,
    }

    [IsolatedTheory]
    [InlineData("en-US")]
    [InlineData("fr-FR")]
    [InlineData("ar-SA")]
    public void SavedFieldsAreWrittenCompactlyInOrderInAnyCulture(string culture)
    {
        // The cultures differ in how they write numbers, such as the decimal comma of French, and
        // none of that may reach the text.
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        var record = new Sample { text = "é\"", ratio = -0.1f, big = ulong.MaxValue, mood = Mood.Angry, parts = [new Part { count = 2 }] };

        // Fields come in declaration order and the enum as its number. The null part is written
        // with zero values, so its flag is false, while the Part in the list has the true from its
        // initialiser.
        Assert.Equal(
            """{"text":"é\"","m_marked":-9007199254740993,"ratio":-0.1,"big":18446744073709551615,"mood":7,"part":"""
            + """{"count":0,"flag":false,"name":""},"parts":[{"count":2,"flag":true,"name":""}],"numbers":[]}""",
            RecordWriter.ToJson(record));
    }

    [IsolatedTheory]
    [InlineData(1f / 7)]
    [InlineData(1e-40f)]
    [InlineData(float.MaxValue)]
    [InlineData(float.NaN)]
    [InlineData(float.NegativeInfinity)]
    public void EveryFloatAndTheLargestIntegerComeBackExactly(float value)
    {
        var read = new Sample();

        RecordReader.Overwrite(read, RecordWriter.ToJson(new Sample { ratio = value, big = ulong.MaxValue }));

        // Tuple equality goes through float.Equals, under which NaN equals NaN, so the NaN row can
        // pass.
        Assert.Equal((value, ulong.MaxValue), (read.ratio, read.big));
    }

    [IsolatedFact]
    public void ReadingKeepsWhatIsMissingIgnoresWhatIsUnknownAndReplacesLists()
    {
        var part = new Part { count = 1, name = "kept" };
        var record = new Sample { text = "kept", part = part, parts = [new(), new()], numbers = [1, 2, 3] };

        RecordReader.Overwrite(record, """{"other":[1],"scratch":5,"part":{"count":4},"parts":[{"count":9}],"numbers":[8],"mood":7}""");

        Assert.Same(part, record.part);
        Assert.Equal(("kept", "kept", 4, 0, Mood.Angry), (record.text, part.name, part.count, record.scratch, record.mood));
        Assert.Equal([8], record.numbers);
        // The list gets a new Part, whose initialiser set the flag. The part field differs: its
        // existing object is filled in place and keeps its name.
        Assert.True(Assert.Single(record.parts) is { count: 9, flag: true, Loads: 1 });
    }

    [IsolatedTheory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("""{"text":"a""")]
    [InlineData("""{"big":-1}""")]
    [InlineData("""{"numbers":[4294967296]}""")]
    [InlineData("""{"parts":[null]}""")]
    [InlineData("""{"part":3}""")]
    public void ATextThatDoesNotFitIsRefused(string json) => Assert.ThrowsAny<Exception>(() => RecordReader.Overwrite(new Sample(), json));

    [IsolatedFact]
    public void TheBeforeSaveHookRunsAtEveryDepth()
    {
        var record = new Sample { part = new Part(), parts = [new Part()] };

        RecordWriter.ToJson(record);

        Assert.Equal((1, 1), (record.part.Saves, record.parts[0].Saves));
    }

    private sealed class Sample
    {
        public string? text;
        /// <summary>
        /// This is -(2^53 + 1), which a double cannot hold exactly, so a detour through one would
        /// change the digits.
        /// </summary>
        [Saved] internal long m_marked = -9007199254740993;
        /// <summary>
        /// Internal and unmarked, so it is absent from the JSON, as are the transient, delegate and
        /// dictionary fields below.
        /// </summary>
        internal int m_unmarked = 1;
        public float ratio;
        public ulong big;
        public Mood mood;
        public Part? part;
        public List<Part> parts = [];
        public int[] numbers = [];
        [Transient] public int scratch;
        public Action? callback;
        public Dictionary<int, int> plainMap = [];
    }

    private sealed class Part : ISaveCallbacks
    {
        public int count;
        public bool flag = true;
        public string name = "";

        public int Saves { get; private set; }

        public int Loads { get; private set; }

        public void OnBeforeSave() => Saves++;

        public void OnAfterLoad() => Loads++;
    }
}
