/*
 * Names lifecycle, per-step, application and trigger moments, numbered from 0 in declaration
 * order.
 */
namespace Vintrel.Engine;

internal enum Hook
{
    Create,
    Enable,
    FirstFrame,
    Frame,
    AfterFrame,
    FixedStep,
    Disable,
    Destroyed,
    Quitting,
    FocusGained,
    FocusLost,
    Paused,
    Resumed,
    TriggerEnter,
    TriggerStay,
    TriggerExit,
}
