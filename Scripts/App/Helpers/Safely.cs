namespace Vantorel.Deepward;

/// <summary>Runs steps that must not depend on each other's success.</summary>
public static class Safely
{
    /// <summary>A step that throws is logged, and the next one runs.</summary>
    public static void RunEach(params ReadOnlySpan<Action> steps)
    {
        foreach (var step in steps)
        {
            try
            {
                step();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
