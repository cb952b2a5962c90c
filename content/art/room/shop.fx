# What sparkles when the room changes.
sheet common/particles
include common/particles

# Spawned at the top edge; it glitters over the wall while that is wiped in.
effect wall
emit twinkle star_gold sparkle rate 80 time .7 life .9~1.4 at 0 160 box 1500 340 angle 80~100 speed 120~420 size .5~1.1
  spin -160~160 grow 0:0 .2:1 .7:.9 1:0

effect garland
emit twinkle sparkle star_gold burst 18 life .6~1 box 360 50 speed 60~220 drag 3 gravity 260 size .5~1 spin -160~160
  grow 0:0 .2:1 .7:.8 1:0

effect table
emit twinkle star_gold sparkle burst 30 life .7~1.1 box 560 90 angle -150~-30 speed 200~560 drag 3 gravity 200 size .5~1.1
  spin -200~200 grow 0:0 .2:1 .7:.8 1:0

effect celebration from confetti_rain
with stars time 1.2
