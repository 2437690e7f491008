using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.App;

/// <summary>
/// Makes the calculator and the finish work in scene "main": the name fields highlight when edited, the
/// heart calculates, the finish and save questions start the finish and the save, the bodies get their
/// finish clips, and the heart and the finish have their sounds.
/// </summary>
public static class FinishWiring
{
    public static readonly Color NameFieldColour = new(0.86f, 0.38f, 0.58f, 1f);

    public static void Wire(AvatarManager avatars, SoundManager sound, MsgPanelHelp? panel)
    {
        FinishAnimation.Attach(avatars.boyBody, "Boy");
        FinishAnimation.Attach(avatars.girlBody, "Girl");
        avatars.heartFillSound = Effect(avatars.gameObject, sound, "Audio/HeartFill");
        avatars.heartFillSound.loop = true;   // the fill runs 2 to 5 s; it stops with the fill
        avatars.finishSound = Effect(avatars.gameObject, sound, "Audio/Finish");

        for (int i = 0; i < 2; i++)
        {
            int index = i;
            if (avatars.namesHolder != null && i < avatars.namesHolder.transform.childCount &&
                avatars.namesHolder.transform.GetChild(i).gameObject.GetComponent<InputField>() is { } field)
            {
                field.onSelect.AddPersistentListener(_ => avatars.HighlightText(index));
                // The names are drawn in the hint grey, then white while edited: on a rose field both read.
                if (field.gameObject.GetComponent<Image>() is { } background) background.color = NameFieldColour;
            }
        }
        avatars.percentText?.GetComponentInParent<Button>(true)?.onClick.AddPersistentListener(avatars.CalculateMatch);
        avatars.gameObject.AddComponent<DefaultNamesFollowLanguage>().avatars = avatars;

        panel?.confirmFinish.AddPersistentListener(avatars.FinishScreen);
        panel?.confirmSave.AddPersistentListener(() => avatars.SaveCurrentAvatar());
    }

    static AudioSource Effect(GameObject holder, SoundManager sound, string clip)
    {
        var source = new GameObject(System.IO.Path.GetFileName(clip), holder.transform).AddComponent<AudioSource>();
        source.clip = Resources.Load<AudioClip>(clip);
        source.outputAudioMixerGroup = sound.click?.outputAudioMixerGroup;
        return source;
    }
}
