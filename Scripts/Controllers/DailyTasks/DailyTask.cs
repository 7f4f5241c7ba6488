namespace Vantorel.Deepward;

// TODO: the daily tasks.
public abstract class DailyTask;
