using System.Collections.Concurrent;

namespace WrenlowRun.Engine.Runtime;

/// <summary>How services answer: on a later frame, on the main thread, never inside the call.</summary>
public static class MainThread
{
    static readonly ConcurrentQueue<Action> Answers = [];

    /// <summary>Safe from any thread.</summary>
    public static void Post(Action answer) => Answers.Enqueue(answer);

    internal static void RunAnswers()
    {
        for (var due = Answers.Count; due > 0 && Answers.TryDequeue(out var answer); due--)
            Log.Guard(answer);
    }
}
