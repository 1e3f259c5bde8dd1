/// <summary>Which code enciphers the saves. Both give the same files.</summary>
public enum CipherLibrary
{
    System,
    Managed,
}
