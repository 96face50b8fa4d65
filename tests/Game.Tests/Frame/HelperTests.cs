/*
 * Pins down the results of small helpers: number, time and text formatting, flags, versions,
 * springs, the ordered map and script extensions. Most tests call one helper and compare the
 * result with a literal; the spring test works out its own reference by simulation. Tests that
 * change the culture, start a host or use shared static state are isolated.
 */
using System.Globalization;

namespace Orvalis.Tests;

public class HelperTests
{
    [Flags]
    private enum Sides
    {
        None = 0,
        Left = 1,
        Right = 2,
        Top = 4,
        /// <summary>
        /// Sets every bit, also those without a name, so the flag helpers must go by the declared
        /// values.
        /// </summary>
        All = -1,
    }

    /// <summary>
    /// Digits are cut, not rounded: 1999 gives 1.99K. A minus sign uses up one of the three places,
    /// so -1234 keeps only two digits.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1000, "1K")]
    [InlineData(1999, "1.99K")]
    [InlineData(12345, "12.3K")]
    [InlineData(999999, "999K")]
    [InlineData(1050000, "1.05M")]
    [InlineData(-1234, "-1.2K")]
    [InlineData(long.MaxValue, "9.22Qi")]
    public void WholeNumbersAreCutToThreePlaces(long value, string text) => Assert.Equal(text, MathHelper.ConvertToEngineeringNotation(value, 3, 3));

    /// <summary>
    /// The sign's place also decides the unit: -123 does not fit in three places, so it moves up to
    /// thousands and is cut to -0.12K.
    /// </summary>
    [Theory]
    [InlineData(0.123f, "0.12")]
    [InlineData(99.99f, "99.9")]
    [InlineData(999.9f, "999")]
    [InlineData(1234567f, "1.23M")]
    [InlineData(-12.34f, "-12")]
    [InlineData(-123f, "-0.12K")]
    [InlineData(-1234.5f, "-1.2K")]
    [InlineData(1e-7f, "0")]
    [InlineData(2.5e15f, "2.5Qa")]
    public void FractionsAreCutToThreePlaces(float value, string text) => Assert.Equal(text, MathHelper.ConvertToEngineeringNotation(value, 3, 3));

    [IsolatedTheory]
    [InlineData("fr-FR")]
    [InlineData("ar-SA")]
    [InlineData("fa-IR")]
    public void NumbersPrintWithAnySeparatorAndMinusSign(string culture)
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        using var host = new HeadlessHost(device: new HeadlessDevice { SystemCulture = CultureInfo.CurrentCulture });
        // Has to run before currentCulture is read. The expected texts are formatted with that
        // culture, as the separator and minus sign differ between the rows.
        ApplicationManager.CheckCulture();

        Assert.Equal((-1.5f).ToString(ApplicationManager.currentCulture), MathHelper.ConvertToEngineeringNotation(-1.56f, 3, 3));
        Assert.Equal(12.3f.ToString(ApplicationManager.currentCulture) + "K", MathHelper.ConvertToEngineeringNotation(12345.6f, 3, 3));
    }

    /// <summary>
    /// Fractions of a second are dropped, and the form changes at one hour. 90061 s is a day, an
    /// hour, a minute and a second, but the day is not shown.
    /// </summary>
    [Theory]
    [InlineData(59.5f, "00:59")]
    [InlineData(3599.9f, "59:59")]
    [InlineData(3725, "1h 2m 5s")]
    [InlineData(90061, "1h 1m 1s")]
    public void DurationsReadAsAClock(float seconds, string text) => Assert.Equal(text, MathHelper.TimeDisplay(seconds));

    /// <summary>
    /// Text in matching brackets or quotes is removed, while a mismatched pair loses only its
    /// marks. A capital inside a word gets an underscore before it, as in "wood-_cutter", yet a
    /// plain single word stays as it is.
    /// </summary>
    [Theory]
    [InlineData("MissionComplete", "MissionComplete")]
    [InlineData("NPC Shop", "npc_shop")]
    [InlineData("Level 1 (Boss)", "level_1_")]
    [InlineData("Wood-Cutter", "wood-_cutter")]
    [InlineData("Kill 'Boss' Now", "kill_now")]
    [InlineData("(x)Abc", "_abc")]
    [InlineData("  Gold  Ingot ", "gold_ingot")]
    [InlineData("Tutorial (Step]", "tutorial_step")]
    public void FreeTextBecomesAnEventParameter(string text, string parameter) => Assert.Equal(parameter, text.FormatAsEventParameter());

    [Fact]
    public void TextsChangeCaseAndSpacing()
    {
        Assert.Equal(("NPC Shop", "NPCShop"), ("NPCShop".AddSpacesToSentence(true), "NPCShop".AddSpacesToSentence(false)));
        Assert.Equal(("GoldBAR", "goldBar", "Gold Bar"), ("gold  bAR".ToPascalCase(), "GOLD bar".ToCamelCase(), "goldBar".ToProperCase()));
        // Hex 33 is 51, and 51 / 255 = 0.2. The last two digits leave the result equal to the
        // colour made from three parts.
        Assert.Equal(new Color(1, 0, 0.2f), "#FF003380".HexToColor());
    }

    /// <summary>
    /// The unit steps up at 1000 but the division is by 1024: 1023 becomes 0.999, printed as 1.0
    /// KB, and 1023000 becomes 999.02, which stays in KB.
    /// </summary>
    [IsolatedTheory]
    [InlineData(0, "0.0 bytes")]
    [InlineData(1023, "1.0 KB")]
    [InlineData(1023000, "999.0 KB")]
    [InlineData(-1048000, "-1.0 MB")]
    public void ByteSizesStepUpAtAThousand(long bytes, string text)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Assert.Equal(text, bytes.ToReadableByteSize());
    }

    [Fact]
    public void FlagsAreTestedByTheirDeclaredValues()
    {
        Assert.True(Sides.Top.HasFlag(Sides.All, CheckFlagMethod.HasAtLeastOne));
        Assert.False(Sides.None.HasFlag(Sides.All, CheckFlagMethod.HasAtLeastOne));
        Assert.False(Sides.Left.HasFlag(Sides.Left | Sides.Right, CheckFlagMethod.HasAll));
        Assert.Equal([Sides.Left, Sides.Right, Sides.Top], Sides.All.GetFlags());
    }

    /// <summary>
    /// Parts compare as numbers, so 10 is above 9. A missing or empty part ranks below a zero.
    /// </summary>
    [Theory]
    [InlineData("2.9", "2.10")]
    [InlineData("1.2", "1.2.0")]
    [InlineData("1..2", "1.0")]
    public void VersionsCompareByTheirNumbers(string lower, string higher) =>
        Assert.True(new VersionHandler(lower) < higher && new VersionHandler(higher) >= lower && new VersionHandler(lower) != higher);

    /// <summary>
    /// The rows cover no damping, then weak, critical and strong damping.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.4f)]
    [InlineData(1f)]
    [InlineData(2.5f)]
    public void AnAdvancedSpringLandsInOneStepWhereTheEquationOfMotionLeads(float damping)
    {
        const float Frequency = 5, Step = 1e-5f;
        var spring = new AdvancedVector3Spring { value = new Vector3(0, 0, 4), vel = new Vector3(0, 0, 2), target = Vector3.One };
        spring.SetAngularFreq(Frequency);
        spring.SetDamp(damping);
        (double position, double velocity) = (4, 2);
        // 50,000 steps of 0.00001 s make the same 0.5 s that the spring covers in one update. The
        // Z axis starts at 4 with velocity 2 and is drawn to 1.
        for (int i = 0; i < 50_000; i++)
        {
            velocity -= Step * (Frequency * Frequency * (position - 1) + 2 * damping * Frequency * velocity);
            position += Step * velocity;
        }

        spring.Update(0.5f);

        Assert.Equal(position, spring.value.Z, 0.01);
        Assert.Equal(velocity, spring.vel.Z, 0.01);
    }

    [Fact]
    public void APlainSpringsVelocityIgnoresTheTimeStep()
    {
        var spring = new Spring { value = 3, vel = 10, target = 1 };
        spring.SetAngularFreq(2);
        spring.SetDamp(1);

        spring.Update(0.25f);

        // The new velocity moves the value: 3 - 4 * 0.25 = 2. The time step enters only there.
        Assert.Equal((-4f, 2f), (spring.vel, spring.value));
    }

    [IsolatedFact]
    public void AMapKeepsItsInsertionOrderThroughRemovalsAndASave()
    {
        var map = new SerializableDictionary<int, int> { [9] = 0, [2] = 5 };
        // Frees the first place before 1 is added. A plain Dictionary would reuse it and list 1
        // ahead of 2.
        map.Remove(9);
        map[1] = 7;
        SerializableDictionary<int, int> read = [];

        string json = RecordWriter.ToJson(map);
        RecordReader.Overwrite(read, json);

        Assert.Equal("""{"keys":[2,1],"values":[5,7]}""", json);
        Assert.Equal([2, 1], read.Keys);
        // This text names no values, so the two from the earlier read remain beside three new
        // keys, and the mismatch is refused.
        Assert.Contains("3 keys and 2 values", Assert.ThrowsAny<Exception>(() => RecordReader.Overwrite(read, """{"keys":[1,2,3]}""")).Message);
    }

    [IsolatedFact]
    public void ScriptExtensionsRunAtTheirOwnPointsInTheirOrder()
    {
        var extensions = new ScriptExtensions<Extension>();

        extensions.Load();
        extensions.Tick();

        // Late alone asks for Load. Both tick, by ascending order number: 1, then 5.
        Assert.Equal(["Late loads", "Early ticks", "Late ticks"], Extension.Calls);
    }

    [IsolatedFact]
    public void AnExtensionThatCannotBeMadeFailsTheRegistry() =>
        Assert.Throws<InvalidOperationException>(() => new ScriptExtensions<Unmakeable>());

    private abstract class Unmakeable : AScriptExtension;

    /// <summary>
    /// The registry finds this type below its base but cannot create it, as it is abstract.
    /// </summary>
    private abstract class AbstractBelowTheBase : Unmakeable;

    private abstract class Extension(int order, ExecutionMethods methods) : AScriptExtension
    {
        /// <summary>
        /// Static because the registry creates the instances itself and the test holds none of
        /// them.
        /// </summary>
        public static List<string> Calls { get; } = [];

        public override int GetExecutionOrder() => order;

        public override ExecutionMethods GetExecutionMethods() => methods;

        public override void Load() => Calls.Add(GetType().Name + " loads");

        public override void Tick() => Calls.Add(GetType().Name + " ticks");
    }

    private sealed class Late() : Extension(5, ExecutionMethods.Load | ExecutionMethods.Tick);

    private sealed class Early() : Extension(1, ExecutionMethods.Tick);
}
