using MoreApp;
using Tovix.Module.Core;

namespace Tovix.Module.CommonScene;

/// <summary>What the layout of every home screen hands to its component.</summary>
public sealed record HomeControls(
    UiButton Play, UiButton Setting, CustomUIButton Back, SideAds SideAds, SceneObject HiddenBlock);
