using System.Security.Cryptography;
using System.Text;

namespace Ronno.Game;

/// <summary>Time stamps, number and duration texts, and a few conversions.</summary>
public static partial class Extension
{
    private const string NUMBER_FORMAT = "N0";
    private const string NUMBER_FORMAT_THOUSAND = "0K";
    private const int ShortenFrom = 100_000;
    private const string PlayServicesClass = "com.google.android.gms.common.GoogleApiAvailability";

    private static int? _playServiceState;

    /// <summary>For analytics values. What is too large for a decimal becomes the largest one.</summary>
    public static decimal ToDecimal(this double d) => d >= (double)decimal.MaxValue ? decimal.MaxValue : (decimal)d;

    public static string ToFullNumberString(double num) => Math.Round(num, MidpointRounding.AwayFromZero).ToString(NUMBER_FORMAT);

    public static string ToShortNumberString(double num) =>
        num >= ShortenFrom ? (num / 1000).ToString(NUMBER_FORMAT_THOUSAND) : ToFullNumberString(num);

    public static string ToShortNumberString(int num) => num >= ShortenFrom ? $"{num / 1000}K" : ToFullNumberString(num);

    public static string To2DigitNumber(int num) => num > 9 ? $"{num}" : $"0{num}";

    /// <summary>Keeps three significant digits.</summary>
    public static double RoundNumber(double num)
    {
        var step = Math.Pow(10, Digits(num) - 3);
        return step < 1 ? num : Math.Round(num / step) * step;
    }

    public static double CeilNumber(double num) => Digits(num) switch
    {
        < 4 => num,
        < 7 => Math.Ceiling(num - 50),
        < 10 => Math.Ceiling(num - 50_000),
        _ => Math.Ceiling(num - 50_000_000),
    };

    /// <summary>Packs a colour as 0xAARRGGBB.</summary>
    public static int ToInt(Rgba color) => Byte(color.A) << 24 | Byte(color.R) << 16 | Byte(color.G) << 8 | Byte(color.B);

    public static Rgba ToColor(int value) => Rgba.Hex(value, (value >>> 24) / 255f);

    public static string sha256(string src) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(src)));

    public static string base64(string src) => Convert.ToBase64String(Encoding.UTF8.GetBytes(src));

    public static string ListIntToString(IEnumerable<int> list) => string.Join(',', list);

    public static T[] SubArray<T>(T[] data, int index, int length) => data[index..(index + length)];

    /// <summary>The rectangle of an object on a canvas.</summary>
    public static Widget? ToRectTransform(SceneObject trans) => trans.Get<Widget>();

    /// <summary>Where a point of the world shows, in the measures of an object on a canvas.</summary>
    public static Vector2 ToScreenPos(SceneObject trans, Vector2 position, Camera? cam = null) =>
        trans.ToLocalPoint((cam ?? Camera.Main)?.ToCanvas(position) ?? position);

    public static bool isVisible(Vector2 position) => Camera.Main?.View.Contains(position) == true;

    public static bool IsNull(object? go) => go is null;

    /// <summary>Only a phone can lack the store's services. It is asked once.</summary>
    public static bool IsPlayServicesAvailable() =>
        !OperatingSystem.IsAndroid() || (_playServiceState ??= AskPlayServices()) == 0;

    private static int AskPlayServices()
    {
        var phone = Plugins.Host;
        var services = phone.CallStatic(PlayServicesClass, "getInstance")!;
        return Convert.ToInt32(phone.Call(services, "isGooglePlayServicesAvailable", phone.CurrentActivity));
    }

    private static int Byte(float channel) => (int)MathF.Round(channel * 255);

    private static int Digits(double num) => num < 1 ? 0 : (int)Math.Log10(int.CreateSaturating(num)) + 1;
}
