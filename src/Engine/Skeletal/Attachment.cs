namespace Quenzil.Engine.Skeletal;

/// <summary>Something a slot can show.</summary>
public abstract class Attachment
{
    protected Attachment(string name) => Name = name;

    public string Name { get; }

    public override string ToString() => Name;
}
