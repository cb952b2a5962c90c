sheet common/particles
include common/particles

# The reels stop and the parts are chosen: cogs, nuts and stars burst out of the robot.
effect robot_built
emit cog nut bolt burst 16 life .9~1.3 radius 40~90 angle -170~-10 speed 480~820 drag 2.4 gravity 760 size .8~1.3 turn 0~360
  spin -360~360 grow 0:.3 .1:1 .85:1 1:0 tint FFC845 6EC1F0 FF8FA3 7ED69A B79AEB F2545B
with stars
with confetti delay .1

# The robot stands there when the workshop fades in.
effect robot_hello
emit twinkle sparkle burst 16 life .7~1.1 box 520 620 speed 30~90 size .6~1.1 spin -60~60 grow 0:0 .3:1 1:0
emit spark burst 8 life .8~1.1 radius 160~260 speed 120~260 drag 2 size .6~.9 spin -120~120 grow 0:0 .2:1 .8:1 1:0 tint FFF3B8 FFFFFF

# An arm clicks into its joint.
effect arm_fitted
emit glow burst 1 life .3 tint FFF3B8 size 2 grow 0:.4 .4:1 fade 0:.9 1:0
emit nut cog burst 7 life .5~.8 radius 20~40 speed 260~460 drag 3.5 gravity 400 size .6~.9 turn 0~360 spin -300~300
  grow 0:.3 .15:1 1:0 tint DDE4EC FFC845
emit spark burst 6 life .4~.6 speed 200~420 drag 4 size .4~.6 grow 0:0 .2:1 1:0 tint FFF3B8

# The screw is in all the way.
effect screw_tight
emit ring burst 1 life .4 tint FFF3B8 size 1.8 grow 0:.2 .5:.8 1:1 fade .3:1 1:0
emit spark star burst 10 life .6~.9 radius 20 speed 300~560 drag 3.5 gravity 200 size .4~.75 spin -240~240
  grow 0:.2 .2:1 .8:.9 1:0 tint FFC845 FFF3B8 FFFFFF
emit cog burst 4 life .6~.8 radius 30 angle -160~-20 speed 240~380 drag 3 gravity 600 size .6~.8 spin -400~400 tint DDE4EC

# Both hands are on.
effect hands_on
emit spark sparkle burst 8 life .5~.8 radius 10~30 speed 160~360 drag 4 size .4~.7 spin -120~120 grow 0:0 .2:1 1:0
  tint FFF3B8 FFFFFF
emit heart burst 3 life .7~.9 angle -150~-30 speed 140~240 drag 3 gravity -80 size .4~.55 grow 0:0 .2:1.1 .3:1 1:0

# Wings, a toy or a badge lands on the robot.
effect wings_on from stars
with sparkle
effect toy_on
emit spark star burst 8 life .5~.8 radius 20~40 speed 220~460 drag 4 size .4~.7 spin -200~200 grow 0:0 .2:1 1:0
  tint FFC845 FF8FA3 6EC1F0
with sparkle
effect badge_on from sparkle
with hearts
