using Mirelune.Engine;
using Mirelune.Engine.UI;
using Text = Mirelune.Engine.UI.Text;

namespace Mirelune.App;

public sealed partial class AvatarManager
{
    /// <summary>The name labels' hint look: 176, 176, 176, 125 of 255.</summary>
    public static readonly Color NameHintColor = new(0.6901961f, 0.6901961f, 0.6901961f, 0.49019608f);

    /// <summary>
    /// Back to the calculator's reset state for a new design: not calculated, empty heart, no moves, the result
    /// label asking to calculate, both name fields holding their default names in the hint colour. A fill still
    /// running is stopped.
    /// </summary>
    public void ResetCalculator()
    {
        StopCalculateEffect();
        calculated = false;
        if (hearthFull != null) hearthFull.fillAmount = 0;
        GlobalVariables.moves = 0;
        var label = percentText?.GetComponent<Text>() ?? percentText?.GetComponentInChildren<Text>();
        if (label != null) label.text = LanguageManager.calculate;
        ResetNameField(0, LanguageManager.herName);
        ResetNameField(1, LanguageManager.hisName);
    }

    void ResetNameField(int index, string text)
    {
        if (namesHolder == null || index >= namesHolder.transform.childCount) return;
        var fieldObject = namesHolder.transform.GetChild(index).gameObject;
        var field = fieldObject.GetComponent<InputField>();
        if (field != null) field.text = text;
        defaultNames[index] = text;
        foreach (var part in new[] { "Placeholder", "Text" })
            if (fieldObject.transform.Find(part)?.gameObject.GetComponent<Text>() is { } t) t.color = NameHintColor;
    }
}
