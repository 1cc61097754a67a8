/*
 * State of one running routine: the enumerator it began with, the one now current, and what it is
 * waiting for. Stop ends it early and takes it off its owner's list.
 */
using System.Collections;

namespace Strikepoint.Engine;

/// <summary>Handle of a running routine; yield it from another routine to wait for its end.</summary>
public sealed class Coroutine
{
    internal enum WaitKind { None, NextFrame, Scaled, Realtime, EndOfFrame, Fixed, Routine, Custom }

    internal readonly Behaviour? Owner;
    internal readonly IEnumerator Root;
    internal IEnumerator current;
    internal WaitKind wait;
    internal double resumeAt;
    internal int setFrame;
    internal int setFixedStep;
    internal Coroutine? waitingFor;
    internal CustomYieldInstruction? custom;
    internal Stack<IEnumerator>? nested;

    public bool IsFinished { get; private set; }

    internal Coroutine(Behaviour? owner, IEnumerator routine)
    {
        Owner = owner;
        Root = routine;
        current = routine;
    }

    /// <summary>
    /// Returns a handle that is already finished without advancing the routine, so none of its body
    /// runs here.
    /// </summary>
    internal static Coroutine Finished(Behaviour? owner, IEnumerator routine)
    {
        var c = new Coroutine(owner, routine);
        c.IsFinished = true;
        return c;
    }

    internal void Stop()
    {
        // A second Stop, or one on a finished handle, does nothing.
        if (IsFinished) return;
        IsFinished = true;
        // Both the owner and its list may be null; ObjectCloner, for one, clears the list on
        // copies.
        Owner?.routines?.Remove(this);
    }
}
