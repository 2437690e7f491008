using System.Collections;
using Mirelune.Engine;
using Mirelune.Engine.UI;
using Text = Mirelune.Engine.UI.Text;

namespace Mirelune.App;

public sealed partial class AvatarManager
{
    public const int LowestMatch = 40, HighestMatch = 99;
    public const float FillStepSeconds = 0.05f;

    /// <summary>Plays while the heart fills.</summary>
    public AudioSource? heartFillSound;

    /// <summary>The match drawn: a uniform integer from <paramref name="min"/> to <paramref name="max"/>, both included (a seam for tests).</summary>
    public static Func<int, int, int> randomMatch = (min, max) => Random.Shared.Next(min, max + 1);

    [NotCloned] Coroutine? fillRoutine;

    /// <summary>The default names the two fields were last given, so a language change can replace them.</summary>
    [NotCloned] readonly string?[] defaultNames = new string?[2];

    /// <summary>Name field <paramref name="i"/> is being edited: its hint and its text turn white.</summary>
    public void HighlightText(int i)
    {
        if (NameField(i) is not { } field) return;
        foreach (var part in new[] { "Placeholder", "Text" })
            if (field.transform.Find(part)?.gameObject.GetComponent<Text>() is { } t) t.color = Color.white;
    }

    /// <summary>
    /// The calculate control: once per design, and only when both names differ from their default names;
    /// otherwise the panel says why with only its dismissing button.
    /// </summary>
    public void CalculateMatch()
    {
        if (calculated)
        {
            Confirm(LanguageManager.doneAlready, DismissMode);
            return;
        }
        if (ShownName(0) != LanguageManager.herName && ShownName(1) != LanguageManager.hisName)
        {
            calculated = true;
            StopCalculateEffect();
            fillRoutine = StartCoroutine(CalculateEffect());
            return;
        }
        Confirm(LanguageManager.enterName, DismissMode);
    }

    /// <summary>One frame, then the heart fills one percent every 0.05 s up to the drawn match, which the label then shows ("73%").</summary>
    public IEnumerator CalculateEffect()
    {
        yield return null;
        int result = Math.Clamp(randomMatch(LowestMatch, HighestMatch), LowestMatch, HighestMatch);
        SetFill(0);
        if (heartFillSound) heartFillSound!.Play();
        for (int step = 0; step <= result; step++)
        {
            yield return new WaitForSeconds(FillStepSeconds);
            SetFill(step / 100f);
        }
        if (heartFillSound) heartFillSound!.Stop();
        if (ResultLabel() is { } label) label.text = result.ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";
        fillRoutine = null;
    }

    /// <summary>Stops a running fill, so a reset design starts with an empty heart that stays empty.</summary>
    void StopCalculateEffect()
    {
        if (fillRoutine != null) StopCoroutine(fillRoutine);
        fillRoutine = null;
        if (heartFillSound) heartFillSound!.Stop();
    }

    /// <summary>The language changed: a field that still holds its old default name takes the new one.</summary>
    internal void RenameDefaultNames()
    {
        var defaults = new[] { LanguageManager.herName, LanguageManager.hisName };
        for (int i = 0; i < 2; i++)
        {
            if (NameField(i)?.GetComponent<InputField>() is not { } field || defaultNames[i] == null || field.text != defaultNames[i]) continue;
            field.text = defaults[i];
            defaultNames[i] = defaults[i];
        }
        if (!calculated && ResultLabel() is { } label) label.text = LanguageManager.calculate;
    }

    void SetFill(float amount)
    {
        if (hearthFull) hearthFull!.fillAmount = amount;
    }

    GameObject? NameField(int i) =>
        namesHolder != null && i >= 0 && i < namesHolder.transform.childCount ? namesHolder.transform.GetChild(i).gameObject : null;

    /// <summary>What name field <paramref name="i"/> holds: the field's own text (its label may show a hint).</summary>
    string ShownName(int i)
    {
        var field = NameField(i);
        if (field?.GetComponent<InputField>() is { } input) return input.text;
        return field?.transform.Find("Text")?.gameObject.GetComponent<Text>()?.text ?? "";
    }

    /// <summary>The name in field <paramref name="i"/>, or "" while it is the default name.</summary>
    internal string TypedName(int i)
    {
        var name = ShownName(i).Trim();
        return name == (i == 0 ? LanguageManager.herName : LanguageManager.hisName) ? "" : name;
    }

    /// <summary>What the result label shows now.</summary>
    internal string MatchText() => ResultLabel()?.text ?? "";

    Text? ResultLabel() => percentText?.GetComponent<Text>() ?? percentText?.GetComponentInChildren<Text>();
}
