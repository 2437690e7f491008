using System.Numerics;
using Mirelune.Engine;
using Mirelune.Engine.UI;
using Text = Mirelune.Engine.UI.Text;

namespace Mirelune.App;

/// <summary>The editor screen's objects the controller drives, and its start-up steps.</summary>
public sealed partial class AvatarManager
{
    /// <summary>The category whose choices the item list shows ("" before the first pick).</summary>
    public string currentCategory = "";

    /// <summary>Parent of both rigs; moved and scaled on screens wider than 0.6.</summary>
    public Transform? rootOfAvatars;

    /// <summary>Parent of the three backgrounds, children 0 (cinema), 1 (restaurant), 2 (park).</summary>
    public Transform? rootOfBackgrounds;

    /// <summary>The restaurant's table in front of the seated couple (and its cloth below the couple's picture); shown only in that mode.</summary>
    public List<GameObject> restaurantFront = new();

    public Button? girlBtn, boyBtn;

    /// <summary>The category button bars; one of them is the content of the category scroll view.</summary>
    public GameObject? GirlThumbs, BoyThumbs;

    /// <summary>Draws the sparkles over the couple while they play.</summary>
    public Camera? avatarCam;

    public GameObject? coupleCam, makeupCam, zoomBoyCam;

    /// <summary>The love calculator: the two name fields (her, his), the result label, the filling heart; the finish button.</summary>
    public GameObject? namesHolder, percentText;
    public Image? hearthFull;
    public Button? share;

    /// <summary>The screenshot panel; its child 2 is scaled like the couple on wide screens.</summary>
    public Transform? screenShot;

    /// <summary>The confirmation panel.</summary>
    public GameObject? msgPanel;

    /// <summary>Sparkles on the edited puppet at each item tap; while they live the avatar camera stays on.</summary>
    public ParticleEmitter? particles;

    /// <summary>Set when the edited side changes, so the next <see cref="SetCategory"/> rebuilds even the same category.</summary>
    public bool genderChanged;

    /// <summary>True once the calculator has started for the current design.</summary>
    public bool calculated;

    partial void StartEditorControls()
    {
        SetSideButtons(GlobalVariables.editGirl);
        GlobalVariables.aspect = EditorAspect.Of(Screen.width, Screen.height);
        switch (EditorAspect.Classify(GlobalVariables.aspect))
        {
            case EditorAspect.Kind.NineTwenty: Log.Info("9:20"); break;
            case EditorAspect.Kind.NineSixteen: Log.Info("9:16"); break;
            default: FitWideScreen(); break;
        }
    }

    /// <summary>The button of the side being edited is the one that cannot be tapped.</summary>
    void SetSideButtons(bool girl)
    {
        if (girlBtn != null) girlBtn.interactable = !girl;
        if (boyBtn != null) boyBtn.interactable = girl;
    }

    void FitWideScreen()
    {
        if (rootOfAvatars != null)
        {
            rootOfAvatars.localPosition = new Vector3(50, 45, 0);
            rootOfAvatars.localScale = new Vector3(0.8f, 0.8f, 0.8f);
        }
        if (screenShot != null && screenShot.childCount > 2)
            screenShot.GetChild(2).localScale = new Vector3(0.8f, 0.8f, 0.8f);
    }

    /// <summary>The text label on child 0 of child 0 of the confirmation panel.</summary>
    Text? MessageLabel =>
        msgPanel != null && msgPanel.transform.childCount > 0 && msgPanel.transform.GetChild(0).childCount > 0
            ? msgPanel.transform.GetChild(0).GetChild(0).gameObject.GetComponent<Text>()
            : null;
}
