namespace Zandu.Game;

/// <summary>The end of a step. A template wires it with <c>[{ target: sparks, call: Play }]</c>.</summary>
public delegate void OnUIEffectComplete(UIAnimator animator);
