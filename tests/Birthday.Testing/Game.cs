namespace Birthday.Testing;

public sealed class Game;
