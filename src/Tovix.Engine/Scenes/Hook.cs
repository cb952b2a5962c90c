namespace Tovix.Engine;

/// <summary>The overridable calls of a <see cref="Component"/>, each named as its method without "On".</summary>
internal enum Hook { FixedUpdate, Update, Animate, LateUpdate, AppPause, Create, Enable, Start, Disable, Destroy }
