using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.App;

/// <summary>
/// The language picker: one flag button per language code under <see cref="holderScroll"/>, each named
/// exactly with its code, and an indicator that shows the chosen language's flag. A button's child named
/// <see cref="SelectedMarkName"/>, when it has one, is shown only on the chosen language's button.
/// </summary>
public sealed class LanguageView : Component
{
    public const string SelectedMarkName = "Selected";

    public Image? imgLanguageIndicator;
    public Transform? holderScroll;

    protected override void Start()
    {
        if (holderScroll == null) return;
        var code = GeneralGlobalVariables.strMyLanguage;
        for (int i = 0; i < holderScroll.childCount; i++)
        {
            var child = holderScroll.GetChild(i);
            if (child.name != code) continue;
            var button = child.GetComponent<Button>();
            if (button != null) OnLangageChange(button);
            return;
        }
    }

    /// <summary>Handler of every language button: shows its flag in the indicator and switches to its language.</summary>
    public void OnLangageChange(Button btnLang)
    {
        if (imgLanguageIndicator != null) imgLanguageIndicator.sprite = GetSprite(btnLang);
        bool changed = btnLang.name != GeneralGlobalVariables.strMyLanguage;
        LanguageManager.Instance?.SetChangeLanguageSceneMenu(btnLang.name);
        if (changed && btnLang.name == GeneralGlobalVariables.strMyLanguage) AnalyticsEvents.LanguageChanged(btnLang.name);
        MarkChosen();
    }

    void MarkChosen()
    {
        if (holderScroll == null) return;
        for (int i = 0; i < holderScroll.childCount; i++)
        {
            var child = holderScroll.GetChild(i);
            child.Find(SelectedMarkName)?.gameObject.SetActive(child.name == GeneralGlobalVariables.strMyLanguage);
        }
    }

    static Sprite? GetSprite(Button btnLang) => btnLang.GetComponent<Image>()?.sprite;
}
