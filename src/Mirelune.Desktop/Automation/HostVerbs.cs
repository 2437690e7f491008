using System.Globalization;
using Mirelune.Engine;

namespace Mirelune.Desktop.Automation;

/// <summary>Script commands of the host itself, besides the built-in ones.</summary>
public static class HostVerbs
{
    /// <summary>"setting KEY VALUE": stores a setting (whole number as int, decimal as float, else text), e.g. to start a demo in a language.</summary>
    [ScriptVerb("setting", "setting KEY VALUE")]
    static void Setting(string[] args)
    {
        if (args.Length < 2) throw new ScriptException("setting takes a key and a value");
        var key = args[0];
        var value = string.Join(' ', args.Skip(1));
        if (int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int i)) Settings.SetInt(key, i);
        else if (value.Contains('.') && float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out float f) && float.IsFinite(f)) Settings.SetFloat(key, f);
        else Settings.SetString(key, value);
    }
}
