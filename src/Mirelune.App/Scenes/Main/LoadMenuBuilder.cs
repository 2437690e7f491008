/*
 * Builds the saved designs panel and hands its menu, list content and ad object back in Parts.
 * Build lays out the list, the empty note and the load button on one card, and Template makes the
 * inactive design card inside the list. What changes later is left to components attached here:
 * EntryBand sizes the cards, EmptyListNote switches the note, InteractableWhileDesignSelected
 * enables the button and RefreshLoadOnShow sits on the menu itself.
 */
using System.Numerics;
using Mirelune.Engine;
using Mirelune.Engine.UI;
using Text = Mirelune.Engine.UI.Text;

namespace Mirelune.App;

/// <summary>
/// The saved designs "LoadMenu": on the panel's card a lazy horizontal list of big design cards "Designs"
/// (template "Btn_ref": the design's thumbnail, its selection marker as child 0 and its date), the ad template
/// "FBNative_LoadScroll", a line shown while there is no design, and "BtnLoadDesign", which loads the
/// selected design into the editor. The list is brought up to date each time the panel opens.
/// </summary>
public static class LoadMenuBuilder
{
    /// <summary>
    /// Serves as both the template's starting size and the band's height limit, so cards are at
    /// most 620 square; a row 500 tall gives 492 by 492.
    /// </summary>
    public const float CardWidth = 620;

    public sealed record Parts(Menu Menu, RectTransform Content, GameObject Ad);

    public static Parts Build(Transform canvas, MenuManager menus)
    {
        var menu = MainArt.Panel(MenuManager.LoadMenuName, canvas);
        var sheet = PanelSheet.Build(menu.transform, "My designs");
        LocalizedTexts.Bind(sheet.Title, () => ScreenTexts.myDesigns);
        sheet.Back.onClick.AddPersistentListener(menus.ShowPreviousMenu);

        var area = UiFactory.Rect("Designs", sheet.Card).Fill();
        // The lower inset clears the load button, which stands 40 above the card's foot and is 170
        // tall: 210 in all, leaving a gap of 20.
        area.offsetMin = new Vector2(30, 230);
        area.offsetMax = new Vector2(-30, -40);
        var scroll = UiFactory.ScrollView("Scroll", area, horizontal: true, spacing: 40, padding: new RectOffset(40, 40, 10, 10));
        scroll.rectTransform().Fill();
        scroll.decelerationRate = 0.2f;
        var group = scroll.content!.gameObject.GetComponent<HorizontalLayoutGroup>()!;
        // The group stretches the cards to the row's height less its padding; EntryBand steers
        // that height through the padding and sets only the widths itself.
        group.childControlHeight = group.childForceExpandHeight = true;
        scroll.gameObject.AddComponent<LazyLoadManager>();
        var content = scroll.content!;
        var band = content.gameObject.AddComponent<EntryBand>();
        band.maxHeight = CardWidth;
        Template(content);
        var ad = UiFactory.Rect(ScrollManager.LoadAdName, content);
        ad.sizeDelta = new Vector2(CardWidth, 100);
        ad.gameObject.AddComponent<FbScrollAspectRatio>();
        ad.gameObject.SetActive(false);

        var empty = UiFactory.Label("NoDesigns", sheet.Card, ScreenTexts.noSavedDesigns, 50, MainArt.Plum);
        LocalizedTexts.Bind(empty, () => ScreenTexts.noSavedDesigns);
        empty.wrap = true;
        empty.rectTransform.Place(new Vector2(0.1f, 0.4f), new Vector2(0.9f, 0.7f), new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        // The note hangs on the sheet's card and not in the content, because EmptyListNote counts
        // active children there and would count the note as an entry. The template and the ad are
        // inactive, so they do not hide it.
        content.gameObject.AddComponent<EmptyListNote>().note = empty.gameObject;

        var load = MainArt.PillButton("BtnLoadDesign", sheet.Card, ScreenTexts.load, "Pink", new Vector2(520, 170), 62);
        load.rectTransform().Place(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 40), new Vector2(520, 170));
        LocalizedTexts.BindCaption(load, () => ScreenTexts.load);
        // The scroll manager is looked up at the tap, not while building, so it may be set later;
        // while it is null a tap does nothing.
        load.onClick.AddPersistentListener(() => SC.scrollManager?.LoadCurrentSelectedDesign());
        load.gameObject.AddComponent<InteractableWhileDesignSelected>();
        menu.gameObject.AddComponent<RefreshLoadOnShow>();
        menu.gameObject.AddComponent<LoadMenuKeyboard>();
        return new Parts(menu, content, ad.gameObject);
    }

    static void Template(RectTransform content)
    {
        var card = MainArt.Picture(ScrollManager.TemplateName, content, "UI/Menu/Couple");
        card.rectTransform.sizeDelta = new Vector2(CardWidth, CardWidth);
        card.preserveAspect = true;
        // Created before the date so that it stays child 0 of the card; its tick is nested inside,
        // so both switch on and off together.
        var marker = MainArt.Picture("Selected", card.transform, "UI/Panels/SelectionFrame");
        marker.raycastTarget = false;
        marker.rectTransform.Fill(-10);
        var tick = MainArt.Picture("Tick", marker.transform, "UI/Icons/Selected");
        tick.rectTransform.Place(new Vector2(1, 1), new Vector2(1, 1), new Vector2(1, 1), new Vector2(-24, -24), new Vector2(96, 96));
        marker.gameObject.SetActive(false);
        var date = UiFactory.Label("Date", card.transform, "", 40, MainArt.Plum);
        date.fontStyle = FontStyle.Bold;
        // Anchored to the card's bottom edge with the pivot at its own top, so the date hangs 4
        // units below the card.
        date.rectTransform.Place(new Vector2(0, 0), new Vector2(1, 0), new Vector2(0.5f, 1), new Vector2(0, -4), new Vector2(0, 60));
        card.gameObject.AddComponent<LazyLoadManager>();
        var item = card.gameObject.AddComponent<ScrollItem>();
        card.gameObject.AddComponent<Button>().onClick.AddPersistentListener(item.OnLoadClick);
        card.gameObject.SetActive(false);
    }
}
