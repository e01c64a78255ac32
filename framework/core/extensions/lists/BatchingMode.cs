namespace fennorak.core;

/// <summary>What a sequence of sliding windows adds after its complete windows.</summary>
public enum BatchingMode
{
    /// <summary>Nothing.</summary>
    Normal,

    /// <summary>The windows that run off the end and continue from the start.</summary>
    ClosedLoop,

    /// <summary>The windows that run off the end, padded with default values.</summary>
    IncludeIncompleteEndBatchs,
}
