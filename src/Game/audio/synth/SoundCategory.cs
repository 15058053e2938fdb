namespace QuenzilGames.Audio.Synth;

/// <summary>Kinds of clips; each kind is brought to its own loudness so that the mix stays even.</summary>
public enum SoundCategory
{
    Music,
    Ambience,
    Impact,
    Foley,
    Crowd,
    Interface,
    Jingle,
    Whistle,
}
