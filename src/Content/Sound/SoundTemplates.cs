namespace Ronno.Content;

/// <summary>The sound objects that every scene holds.</summary>
public static class SoundTemplates
{
    /// <summary>For the sources that the stored volumes do not reach: the same as those start at.</summary>
    public const float Volume = 0.5f;

    /// <summary>Adds the two players and the scene's manager, to which a settings panel then links its switches.</summary>
    public static SoundManager AddTo(SceneObject scene, bool menuMusic)
    {
        AddSource(scene, "SoundBase").Object.Add(new SoundBase());
        AddSource(scene, "BGSounds").Object.Add(new BGSounds());
        SceneObject manager = AddSource(scene, "SoundManager").Object;
        return manager.Add(new SoundManager { audioSource = menuMusic ? AddSource(manager, "MenuMusic") : null });
    }

    private static SoundSource AddSource(SceneObject parent, string name) =>
        parent.AddChild(name).Add(new SoundSource { Volume = Volume });
}
