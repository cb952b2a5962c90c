# What greets a finished work.
sheet common/particles
include common/particles

# Spawned above the middle of the screen.
effect shower from confetti_rain at 0 0 rate 30 time 3.5

# Spawned beyond the lower left corner, 900 pixels from the middle; one shot from each side.
effect cannons from confetti at 260 60 angle -80~-35 speed 900~2300
with confetti at 1540 60 angle -145~-100 speed 900~2300
