namespace Tovix.Engine;

/// <summary>The steps by which a file is replaced, in order. Until <see cref="Replace"/> is done the old contents stand.</summary>
public enum WriteStep
{
    CreateFolder,
    CreateTemporary,
    WriteBytes,
    FlushToDisk,
    Replace,

    /// <summary>Makes the new name last through a power cut. Should it fail, the new contents stand all the same.</summary>
    FlushFolder,
}
