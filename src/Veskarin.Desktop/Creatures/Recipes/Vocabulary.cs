namespace Veskarin.Desktop.Creatures.Recipes;

/// <summary>What a joint is to the animation, which moves all joints of one role alike.</summary>
public enum JointRole { Body, Head, Arm, Leg, Foreleg, Tail, Wing, Ear, Flame, Float, Orbit, Wheel }

/// <summary>The faces that a creature can make.</summary>
public enum Expression { Awake, Blink, Hurt, Out }

/// <summary>How a body plan stands and gets about.</summary>
public enum Gait { Trot, Walk, Stomp, Hop, Scuttle, Slither, Fly, Hover }

/// <summary>The motion of a skill clip.</summary>
public enum Move { Pounce, Ram, Slash, Jab, Slam, Spin, Flip, Roar, Cast }
