using System.Globalization;
using Mirelune.Engine;

namespace Mirelune.App;

/// <summary>
/// Formats analytics events as text and hands each to the phone side's "flurryAnalytics". One manager lives
/// across scene loads; the game sends its events through <see cref="Instance"/> at the moments they happen.
/// </summary>
public sealed class AnalyticsManager : Component
{
    public const string ObjectName = nameof(AnalyticsManager);
    public const string ActivityMethod = "flurryAnalytics";

    static AnalyticsManager? instance;
    static World? instanceWorld;

    public static AnalyticsManager? Instance
    {
        get
        {
            if (instance == null || !instance || instanceWorld != World.Current)
            {
                instance = GameObject.FindObjectOfType<AnalyticsManager>();
                instanceWorld = World.Current;
            }
            return instance;
        }
    }

    /// <summary>The kept manager, made (and kept across scene loads) when there is none yet.</summary>
    public static AnalyticsManager Ensure() => Instance ?? new GameObject(ObjectName).AddComponent<AnalyticsManager>();

    protected override void Awake()
    {
        var kept = Instance;
        if (kept != null && kept != this)
        {
            Destroy(gameObject);
            return;
        }
        instance = this;
        instanceWorld = World.Current;
        DontDestroyOnLoad(gameObject);
    }

    /// <summary>A resource flow: something gained ("Source") or spent ("Sink").</summary>
    public void ResourceEvent(float amount, string currency, string itemType, string itemId)
    {
        var text = ResourceEventText(amount, currency, itemType, itemId);
        if (text == null)
        {
            Log.Warning($"Analytics: the amount {amount} of {currency} is not a number; the event is not sent.");
            return;
        }
        Send(text);
    }

    public void CustomEvent(string eventName, string par) => Send(CustomEventText(eventName, par));

    /// <summary>
    /// "Source" or "Sink", then "|key|value" for currency, amount, itemType and itemId. A gain (an amount
    /// above 0) is a source; anything else is a sink whose amount is written without its sign, and never as
    /// "-0". Null for an amount that is not a finite number.
    /// </summary>
    public static string? ResourceEventText(float amount, string currency, string itemType, string itemId)
    {
        if (!float.IsFinite(amount)) return null;
        bool source = amount > 0;
        float shown = source ? amount : -amount;
        if (shown == 0) shown = 0; // -0 becomes 0
        var value = PlainDecimal(shown);
        return (source ? "Source" : "Sink")
            + "|currency|" + currency + "|amount|" + value + "|itemType|" + itemType + "|itemId|" + itemId;
    }

    /// <summary>
    /// The shortest text that reads back as <paramref name="value"/>, in plain decimal digits: 0.00001 and
    /// 340000000000000000000000000000000000000 rather than 1E-05 and 3.4E+38.
    /// </summary>
    public static string PlainDecimal(float value)
    {
        var text = value.ToString("R", CultureInfo.InvariantCulture);
        int e = text.IndexOf('E');
        if (e < 0) return text;
        int exponent = int.Parse(text[(e + 1)..], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
        var mantissa = text[..e];
        var sign = mantissa.StartsWith('-') ? "-" : "";
        mantissa = mantissa.TrimStart('-');
        int dot = mantissa.IndexOf('.');
        var digits = mantissa.Replace(".", "");
        int point = (dot < 0 ? mantissa.Length : dot) + exponent;
        var plain = point <= 0 ? "0." + new string('0', -point) + digits
            : point >= digits.Length ? digits + new string('0', point - digits.Length)
            : digits[..point] + "." + digits[point..];
        return sign + plain;
    }

    public static string CustomEventText(string eventName, string par) => eventName + "|" + par;

    static void Send(string text) => AndroidExtension.CallMethod(ActivityMethod, text);
}
