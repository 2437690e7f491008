/*
 * Holds the widgets that the scene and panel builders assign after adding it, and turns button
 * clicks and frames into changes on them.
 */
using Mirelune.Engine;
using Mirelune.Engine.UI;
using Text = Mirelune.Engine.UI.Text;

namespace Mirelune.Samples;

/// <summary>The gallery's behaviour: taps, the panel bool, the ring that fills while the panel is open.</summary>
public sealed class GalleryController : Component
{
    public ScrollRect? list;
    public InputField? field;
    public Text? greeting;
    public Animator? panel;
    public Image? ring, tapBar;
    public Text? tapLabel;
    public ParticleEmitter? burst;
    public int taps;

    /// <summary>Taps that fill the bar.</summary>
    const int FullBar = 10;

    public bool PanelOpen => panel!.GetBool(GalleryPanel.OpenFlag);

    protected override void Start()
    {
        // The count is static and outlives a scene, so it is zeroed before the first load adds to
        // it.
        LazyPicture.made = 0;
        LazyPicture.LoadNear(list!);
    }

    public void OnTap()
    {
        taps++;
        tapLabel!.text = taps == 1 ? "Tapped once" : $"Tapped {taps} times";
        // The cast avoids integer division: 3 taps give 0.3, and 10 or more stay at 1.
        tapBar!.fillAmount = Math.Min(1f, taps / (float)FullBar);
        burst!.Emit(40);
    }

    public void TogglePanel() => panel!.SetBool(GalleryPanel.OpenFlag, !PanelOpen);

    protected override void Update()
    {
        // One turn takes two seconds: at time 3, 1.5 % 1 gives 0.5.
        if (ring != null && ring.isActiveAndEnabled) ring.fillAmount = Time.time * 0.5f % 1f;
    }
}
