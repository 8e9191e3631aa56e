using System.Runtime.CompilerServices;

namespace Tessera.Engine.Scenes;

/// <summary>The callbacks that recur.</summary>
internal enum FramePhase
{
    PhysicsStep,
    Frame,
    LateFrame,
}

/// <summary>A component's place in the list of each phase, counted from 1; 0 while it is not listed.</summary>
[InlineArray(3)]
internal struct PhaseSlots
{
    private int first;
}
