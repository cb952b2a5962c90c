sheet common/particles steak/tools steak/stove
include common/particles

# Oil splashing off the brush as it comes out of the bowl; spawned at the bowl.
effect oil_splash
emit oil_drop burst 7 life .45~.65 box 60 6 angle -150~-30 speed 220~400 gravity 1400 size .55~.9 grow .6:1 1:0
emit twinkle burst 3 life .4~.6 box 120 20 speed 10~40 size .4~.6 grow 0:0 .3:1 1:0

# Drops and glints that follow the brush while it paints.
effect oil_brushing loop
emit oil_drop rate 9 life .3~.5 radius 6 angle -160~-20 speed 60~160 gravity 900 size .35~.55 grow .6:1 1:0
emit twinkle rate 5 life .4~.6 radius 30 speed 5~20 size .35~.6 spin -60~60 grow 0:0 .3:1 1:0

# The steak is seasoned: a sparkle with a few grains of each.
effect seasoned from stars
with sparkle
emit salt_grain pepper_grain burst 14 life .6~.9 radius 20 angle -160~-20 speed 260~480 drag 2 gravity 900 size .8~1.2 turn 0~360
  spin -300~300 grow .7:1 1:0

# The burner lights: a puff of flame round the ring, under the pan.
effect flame_burst
emit glow burst 1 life .5 tint FFC845 size 4 grow 0:.3 .3:1 fade 0:.8 1:0
emit flame burst 12 life .35~.55 box 440 30 angle -100~-80 speed 120~260 drag 2 size .45~.8 grow 0:.3 .2:1 1:0 fade .6:1 1:0
emit dot burst 10 life .4~.7 box 400 30 angle -120~-60 speed 200~420 drag 3 gravity -100 size .25~.45 tint FFC845 FF9F5A
  grow .4:1 1:0

# Over the pan while the burner is on.
effect pan_steam loop
emit wisp rate 3 life 1.4~1.8 box 300 40 angle -96~-84 speed 80~110 size .8~1.2 flutter 6~12
  grow 0:.5 1:1.3 fade 0:0 .25:.8 .55:.6 1:0
emit glow rate 3 life 1.4~1.8 box 300 30 angle -100~-80 speed 60~100 size .9~1.3 grow 0:.5 1:1.4 fade 0:0 .3:.45 1:0

# The steak is grilled.
effect grilled from stars
with hearts delay .15

# Bubbles rising and bursting all over the fryer.
effect fryer_bubbles loop
emit oil_bubble rate 16 life .5~.9 box 520 260 speed 4~16 size .45~1 grow 0:0 .6:1 .85:1.2 .9:0 1:0
emit dot rate 8 life .3~.5 box 520 260 angle -130~-50 speed 60~140 gravity 600 size .2~.35 tint FFF3C4 FFE08A grow .5:1 1:0

# The fries are golden.
effect fries_done from stars
emit twinkle burst 10 life .6~.9 box 300 220 speed 10~40 size .6~1 spin -60~60 grow 0:0 .3:1 1:0

# Warm food on the dish.
effect food_steam loop
emit wisp rate 3 life 1.6~2 box 260 20 angle -96~-84 speed 70~100 size .7~1 flutter 6~12 grow 0:.5 1:1.3 fade 0:0 .25:.75 .55:.6 1:0
emit glow rate 2 life 1.6~2 box 260 20 angle -100~-80 speed 50~90 size .8~1.1 grow 0:.5 1:1.4 fade 0:0 .3:.4 1:0

# A topping lands in its place on the steak.
effect topping_pop
emit ring burst 1 life .35 tint FFF3B8 size 1.1 grow 0:.2 .5:.8 1:1 fade .3:1 1:0
emit twinkle sparkle burst 8 life .45~.7 radius 10 speed 180~340 drag 4 size .35~.6 spin -120~120 grow 0:0 .2:1 1:0
