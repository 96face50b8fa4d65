using System.Globalization;

namespace Korvex.Helpers;

/// <summary>Short number texts, interpolation, and a few random and distance helpers.</summary>
public static class MathHelper
{
    private const int DigitsPerGroup = 3;
    private const int SecondsPerHour = 3600;

    private static readonly string[] EndLetters = ["", "K", "M", "B", "T", "Qa", "Qi", "Sx", "Sp", "Oc", "No", "Dc", "Un", "Du"];

    /// <summary>Maps a value from one range to another, without clamping.</summary>
    public static float MapBetween(float _value, float _valueMin, float _valueMax, float _resultMin, float _resultMax) =>
        (_value - _valueMax) * ((_resultMax - _resultMin) / (_valueMax - _valueMin)) + _resultMax;

    /// <summary>12345 gives "12.3K". Digits are dropped, never rounded; a minus sign takes one of the significant places.</summary>
    public static string ConvertToEngineeringNotation(long _value, int _significantNumbers, int _decimalCount) =>
        ConvertToEngineeringNotation((Int128)_value, _significantNumbers, _decimalCount);

    /// <summary>The same for any whole number that a counter can show, balances up to the unsigned 64-bit maximum among them.</summary>
    public static string ConvertToEngineeringNotation(Int128 _value, int _significantNumbers, int _decimalCount)
    {
        string text = _value.ToString(CultureInfo.InvariantCulture);
        int digits = text.Length - (_value < 0 ? 1 : 0);
        return digits > _significantNumbers
            ? Abbreviate(text, digits, _significantNumbers, _decimalCount)
            : _value.ToString(ApplicationManager.currentCulture);
    }

    /// <summary>12.345 gives "12.3". Digits are dropped, never rounded; a minus sign or a leading zero counts as a digit.</summary>
    public static string ConvertToEngineeringNotation(float _value, int _significantNumbers, int _decimalCount)
    {
        if (!float.IsFinite(_value))
            return _value.ToString(ApplicationManager.currentCulture);

        string[] pieces = WithoutExponent(_value).Split('.');
        return pieces[0].Length > _significantNumbers
            ? Abbreviate(pieces[0], pieces[0].Length, _significantNumbers, _decimalCount)
            : Print(pieces[0], pieces.Length > 1 ? pieces[1] : "", _significantNumbers, _decimalCount);
    }

    /// <summary>Rank 0 gives 1, as ranks 1 and 2 do; a negative rank gives 0.</summary>
    public static ulong Fibonnaci(int _lv)
    {
        (ulong previous, ulong current) = (0, _lv < 0 ? 0ul : 1ul);
        for (int rank = 1; rank < _lv; rank++)
            (previous, current) = (current, unchecked(previous + current));
        return current;
    }

    /// <summary>"12:34" below an hour, and from then on "1h 2m 5s". Whole days are not shown.</summary>
    public static string TimeDisplay(float _timeInSecounds) =>
        TimeSpan.FromMilliseconds(Math.Round(_timeInSecounds * 1000.0))
            .ToString(_timeInSecounds < SecondsPerHour ? @"mm\:ss" : "h'h 'm'm 's's'", CultureInfo.InvariantCulture);

    /// <summary>Moves towards the end along the same path at any frame rate.</summary>
    public static float DecayLerp(float start, float end, float decay, float deltaTime) =>
        end + (start - end) * MathF.Exp(-decay * deltaTime);

    public static Vector2 DecayLerp(Vector2 start, Vector2 end, float decay, float deltaTime) =>
        end + (start - end) * MathF.Exp(-decay * deltaTime);

    public static Vector3 DecayLerp(Vector3 start, Vector3 end, float decay, float deltaTime) =>
        end + (start - end) * MathF.Exp(-decay * deltaTime);

    public static Vector4 DecayLerp(Vector4 start, Vector4 end, float decay, float deltaTime) =>
        end + (start - end) * MathF.Exp(-decay * deltaTime);

    public static float RandomRange(Vector2 minMax) => Rng.Range(minMax.X, minMax.Y);

    /// <summary>The maximum is excluded.</summary>
    public static int RandomRange(Vector2Int minMax) => Rng.Range(minMax.X, minMax.Y);

    public static float RandomRange(float minMax) => Rng.Range(-minMax, minMax);

    /// <summary>A point on the ground within the radius, more likely near the rim.</summary>
    public static Vector3 RandomPosInCircle(float _radius) => Rng.OnUnitSphere.Flat * _radius;

    public static float SqrDistance(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b);

    /// <summary>Exponential interpolation, which suits pitches and scales.</summary>
    public static float Eerp(float start, float end, float t) => start * MathF.Exp(MathF.Log(end / start) * t);

    private static string WithoutExponent(float value)
    {
        string text = value.ToString(CultureInfo.InvariantCulture);
        return text.Contains('E') ? value.ToString("0.##########", CultureInfo.InvariantCulture) : text;
    }

    /// <summary>Cuts the text after its leading group of digits, and names the groups that were cut.</summary>
    private static string Abbreviate(string text, int digits, int significantNumbers, int decimalCount)
    {
        int groups = (digits - 1) / DigitsPerGroup;
        int kept = text.Length - groups * DigitsPerGroup;
        return Print(text[..kept], text[kept..], significantNumbers, decimalCount) + EndLetters[groups];
    }

    /// <summary>Prints invariant digits in the player's culture, with the decimals that fit and no trailing zeros.</summary>
    private static string Print(string whole, string fraction, int significantNumbers, int decimalCount)
    {
        int decimals = Math.Clamp(Math.Min(significantNumbers - whole.Length, decimalCount), 0, fraction.Length);
        string text = $"{whole}.{fraction[..decimals]}0";
        return float.Parse(text, CultureInfo.InvariantCulture).ToString(ApplicationManager.currentCulture);
    }
}
