using System.Text;

namespace FudgeLine.Engine;

/// <summary>A request on its way. A routine yields <see cref="Finished"/> and then reads the outcome.</summary>
public sealed class WebCall(WebRequest request, Task<byte[]> reply)
{
    /// <summary>How much of the reply has arrived, from 0 to 1.</summary>
    public float Progress => IsDone ? 1 : request.Progress;

    public bool IsDone => reply.IsCompleted;
    public Wait Finished => Wait.Until(() => IsDone);

    /// <summary>Why it failed; null while it runs and after a success.</summary>
    public string? Error => reply.IsCanceled ? "The request timed out." : reply.Exception?.GetBaseException().Message;

    public byte[] Bytes => reply.IsCompletedSuccessfully ? reply.Result : [];
    public string Text => Encoding.UTF8.GetString(Bytes);
}
