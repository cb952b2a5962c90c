namespace Tovix.Engine;

/// <summary>The steps by which a file is replaced, in order. Until the last one the old contents stand.</summary>
public enum WriteStep
{
    CreateFolder,
    CreateTemporary,
    WriteBytes,
    FlushToDisk,
    Replace,
}
