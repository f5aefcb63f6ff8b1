namespace Velmora.Client.UI.Kit;

/// <summary>The states of the kit's controls that the engine's controls do not know.</summary>
public static class ControlStates
{
    extension(Control control)
    {
        /// <summary>
        /// Whether the control can do what it offers now. One that cannot is dimmed and sounds a refusal, and its click
        /// still reaches its handler, which says why: a player should never have to tap to learn that nothing happens.
        /// Setting it ends the idle state, so that the control then does as it was told.
        /// </summary>
        public bool CanAct
        {
            get => control.Get<ControlLook>() is not ({ CannotAct: true } or { IsIdle: true });
            set
            {
                if (control.Get<ControlLook>() is { } look)
                    (look.CannotAct, look.IsIdle) = (!value, false);
            }
        }

        /// <summary>
        /// Whether the control has nothing to do now, where a tap on it is to do nothing at all: it is dimmed, it makes
        /// no sound, and its click still reaches its handler, which finds nothing to do.
        /// </summary>
        public bool IsIdle
        {
            get => control.Get<ControlLook>() is { IsIdle: true };
            set => control.Get<ControlLook>()?.IsIdle = value;
        }
    }
}
