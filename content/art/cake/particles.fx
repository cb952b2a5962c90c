sheet common/particles
include common/particles

# Under the sieve.
effect dust loop
emit cloud rate 7 life .7~1 box 200 20 angle 40~140 speed 50~130 drag 1 size .25~.5 turn -30~30 spin -40~40
  grow 0:.4 1:1.2 fade 0:0 .2:.8 1:0
emit dot rate 22 life .6~.9 box 190 20 angle 75~105 speed 90~200 gravity 350 size .3~.55 fade .7:1 1:0

effect milk
emit drop rate 16 time 1.1 life .35~.5 box 30 6 angle -145~-35 speed 200~340 gravity 1400 size .45~.8 align grow .6:1 1:0

effect whisking loop
emit drop rate 18 life .4~.6 box 90 20 angle -150~-30 speed 260~440 gravity 1400 size .45~.9 align grow .6:1 1:0
  tint FFDF8A FFF6D8 FFD766

effect batter
emit drop rate 11 delay .2 time .9 life .3~.45 box 50 6 angle -150~-30 speed 170~300 gravity 1400 size .45~.8 align
  grow .6:1 1:0 tint FFDF8A FFD766

effect done from stars
with sparkle

# Shimmers inside the oven for as long as it bakes.
effect heat
emit wisp rate 5 time 4.2 life 1~1.3 box 400 120 angle -94~-86 speed 70~100 size .45~.7 flutter 4~8 fade 0:0 .3:.55 1:0
  tint FFF3C4 FFFFFF
emit sparkle rate 5 time 4.4 life .6~.9 at 0 -40 box 420 200 speed 5~20 size .35~.6 grow 0:0 .4:1 1:0 tint FFF3C4

effect smoke
emit cloud burst 12 delay .25 life 1.1~1.6 box 380 160 angle -150~-30 speed 90~260 drag 1.2 gravity -160 size .8~1.4
  turn -30~30 spin -30~30 grow 0:.3 .3:1 1:1.2 fade 0:0 .1:.95 .5:.8 1:0
emit wisp rate 4 delay 1 time 2.5 life 1.3~1.7 at -30 -40 box 400 20 angle -95~-85 speed 80~110 size .6~.9 flutter 6~12
  grow 0:.5 1:1.3 fade 0:0 .25:.8 1:0

effect baked from stars
with hearts delay .15
