/*
 * Carries an event told apart by name alone; equal names compare equal.
 */
namespace Quorzel.Tools;

public readonly record struct QzGameEvent(string EventName);
