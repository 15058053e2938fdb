namespace Quenzil.Engine.Storage;

/// <summary>The families of systems whose conventions decide where the data folder lives.</summary>
public enum DataPlatform
{
    Linux,
    Windows,
    MacOS,
}
