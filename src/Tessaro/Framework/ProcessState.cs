/*
 * Tells ProcessManager, which checks it after each update, whether to keep, finish or drop a
 * process.
 */
namespace Tessaro.Framework;

public enum ProcessState
{
    CREATED = 0,
    STARTED = 1,
    TERMINATED = 2,
    CANCELLED = 3,
}
