sheet common/particles pizza/utensils
include common/particles
include cake/particles

# The flour landing in the bowl, and the water after it.
effect flour
emit cloud burst 10 life .6~.9 box 160 20 angle -160~-20 speed 120~260 drag 3 gravity -40 size .5~.9 turn -30~30
  spin -40~40 grow 0:.4 .3:1 1:1.2 fade 0:0 .1:.9 1:0 tint FFFFFF FFF8E8
emit dot burst 14 life .4~.7 box 140 10 angle -150~-30 speed 160~360 gravity 700 size .3~.6 tint FFFCF4 F3E2C2

effect water
emit drop burst 12 life .4~.6 box 60 8 angle -150~-30 speed 240~460 gravity 1400 size .5~.9 align grow .6:1 1:0
  tint BFE6FA 9ED8F7
emit bubble burst 5 life .5~.8 box 120 20 angle -90 speed 30~80 size .4~.7 grow 0:0 .3:1 1:1.2 fade .8:1 1:0

# While the hook kneads.
effect mixing loop
emit cloud rate 5 life .8~1.1 box 260 30 angle -150~-30 speed 60~150 drag 1.5 gravity -60 size .35~.6 turn -30~30
  spin -40~40 grow 0:.4 1:1.2 fade 0:0 .2:.8 1:0
emit crumb crumb_long rate 10 life .4~.6 box 200 20 angle -150~-30 speed 180~320 gravity 1100 size .6~1 turn 0~360
  spin -300~300 tint FBE8C6 F3D8A8

effect dough_done from stars
with sparkle delay .1

# The head settles on the bowl, and the power goes on.
effect lid_closed from puff tint FFF6E5
with sparkle
effect power_on from tap

# Under the rolling pin.
effect rolling
emit cloud burst 4 life .6~.9 box 420 20 angle -170~-10 speed 60~140 drag 2 gravity -40 size .35~.6 turn -30~30
  grow 0:.3 .3:1 1:1.1 fade 0:0 .15:.8 1:0
emit dot burst 10 life .4~.7 box 440 10 angle -160~-20 speed 80~200 gravity 500 size .25~.45 tint FFFCF4 F3E2C2

# The brush coming out of the sauce, and painting with it.
effect sauce_drips
emit drop burst 8 life .4~.6 box 40 6 angle -150~-30 speed 200~360 gravity 1400 size .45~.8 align grow .6:1 1:0
  tint E8453C F05A48
effect painting loop
emit drop rate 12 life .3~.5 radius 20 angle -170~-10 speed 120~240 gravity 1200 size .35~.6 align grow .6:1 1:0
  tint E8453C F05A48
emit sparkle rate 5 life .4~.6 radius 10~40 speed 20~60 size .35~.6 grow 0:0 .3:1 1:0

# Cheese falling out of the grater while the block is rubbed.
effect grating loop
emit cheese_bit rate 40 life .5~.8 box 380 10 angle 80~100 speed 80~160 gravity 900 size .8~1.3 turn 0~360 spin -300~300
  grow .8:1 1:0

# A topping lands on the pizza; all of them are on it.
effect topping_landed
emit ring burst 1 life .3 size .7 grow 0:.2 .5:.8 1:1 fade .3:1 1:0
emit sparkle dot burst 7 life .35~.55 radius 20 speed 160~300 drag 5 size .3~.5 grow 0:0 .2:1 1:0
  tint FFF3B8 FFFFFF
effect toppings_done from celebration

# The oven.
effect oven_heat from heat
effect into_oven from puff tint FFE9C4
effect oven_steam
emit wisp burst 7 life 1.2~1.7 box 260 40 angle -100~-80 speed 90~150 size .8~1.2 flutter 6~12
  grow 0:.5 1:1.4 fade 0:0 .2:.85 1:0
emit cloud burst 6 life .9~1.3 box 240 40 angle -120~-60 speed 60~120 drag 1 gravity -80 size .6~1 turn -30~30
  grow 0:.4 .3:1 1:1.3 fade 0:0 .15:.8 1:0
effect out_of_oven from baked

# Served.
effect dish_set from stars
effect served_steam
emit wisp rate 3 time 5 life 1.4~1.8 box 200 10 angle -96~-84 speed 80~110 size .8~1.1 flutter 6~12
  grow 0:.5 1:1.3 fade 0:0 .25:.8 .6:.6 1:0
