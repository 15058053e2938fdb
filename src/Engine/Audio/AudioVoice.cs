namespace Quenzil.Engine.Audio;

/// <summary>A backend's handle to one playing instance of a clip; <see cref="None"/> when nothing plays.</summary>
public readonly record struct AudioVoice(int Id)
{
    public static AudioVoice None => default;

    public bool IsNone => Id == 0;
}
